/*
 * Exercises the menu's commands and start-up options in a headless game: timed scene changes,
 * clearing or resetting stored values, showing and hiding objects, opening web addresses and
 * quitting. The nested Menu class builds the scene, lets a test configure the manager inside the
 * scene builder, and stores level 4 with 2 lives as the known starting progress. Tests then call a
 * command or run frames and compare the scene name, the log, the settings and the ordered list of
 * written keys.
 */
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.game;

[Collection(ClassWideState.Name)]
public sealed class UISceneManageTests
{
    private sealed class Menu
    {
        public Menu(Action<UISceneManage, Scene>? setUp = null, StoredSettings? settings = null)
        {
            // The reset comes before the game is created, so that values left in shared state by
            // an earlier test do not reach this one.
            GameState.ResetForTests();
            var catalog = new SceneCatalog()
                .Add("menu", scene =>
                {
                    Manager = scene.CreateObject("menu").AddComponent<UISceneManage>();
                    setUp?.Invoke(Manager, scene);
                })
                .Add("intro", _ => { })
                .Add("carte", _ => { });
            Game = new HeadlessGame(catalog, settings);
            Settings.SetInt(GameControle.LevelKey, 4);
            Settings.SetInt(GameControle.LifeKey, 2);
            // Subscribing after the two writes above keeps the starting level and lives out of the
            // recorded list.
            Settings.Written += key => Writes.Add(key);
            Game.Load("menu");
        }

        public HeadlessGame Game { get; }

        public UISceneManage Manager { get; private set; } = null!;

        public StoredSettings Settings => Game.Engine.Settings;

        public List<string> Writes { get; } = [];

        public string SceneName => Game.Scene.Name;
    }

    /// <summary>
    /// The frame that reaches countMax is the one that leaves, so 5 leaves in frame 5. Zero and
    /// negative limits are already reached in frame 1.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(5, 5)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void Counting_frames_leaves_for_the_named_scene_in_the_last_counted_frame(int countMax, int frame)
    {
        var menu = new Menu((m, _) =>
        {
            m.countGoto = true;
            m.countMax = countMax;
            m.level = "carte";
        });

        var left = 0;
        // The limit of 120 frames ends the loop even if the scene never changes; left then stays 0
        // and the comparison fails.
        for (var f = 1; f <= 120 && left == 0; f++)
        {
            menu.Game.Frame();
            if (menu.SceneName == "carte") left = f;
        }

        Assert.Equal(frame, left);
    }

    [Fact]
    public void Without_counting_the_menu_stays()
    {
        // With countMax at 1 the menu would leave in its first frame if counting were on, so ten
        // frames are enough to show that it is off.
        var menu = new Menu((m, _) => { m.countMax = 1; m.level = "carte"; });
        menu.Game.Frames(10);

        Assert.Equal("menu", menu.SceneName);
        Assert.True(menu.Game.Engine.App.KeepScreenAwake);
    }

    [Fact]
    public void Clearing_the_learner_data_writes_seventeen_times_and_leaves_the_progress()
    {
        var menu = new Menu();
        menu.Settings.SetString("login", "lea");
        menu.Settings.SetInt("good", 12);
        // The two seeding writes above are recorded as well, so the list is emptied before the
        // command under test.
        menu.Writes.Clear();

        menu.Manager.cleanAppData();
        menu.Game.Frame();

        // The order matters here as well as the content. The seventeen writes touch sixteen
        // different keys, because leniveau is written twice.
        Assert.Equal(
            ["classID", "formateur", "deviceId", "leniveau", "studentID", "bad", "good", "soir", "matin", "apmidi",
             "login", "leniveau", "prealpha", "litteratie", "numeratie", "ecriture", "lecture"],
            menu.Writes);
        // The fallbacks differ from the expected values, so a key that had been removed instead of
        // overwritten would fail here.
        Assert.Equal("", menu.Settings.GetString("login", "unset"));
        Assert.Equal(0, menu.Settings.GetInt("good", -1));
        Assert.Equal(4, menu.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(2, menu.Settings.GetInt(GameControle.LifeKey));
        Assert.Equal("intro", menu.SceneName);
    }

    [Theory]
    [InlineData(nameof(UISceneManage.StartOver), "intro")]
    [InlineData(nameof(UISceneManage.RestAll), "menu")]
    public void Starting_over_and_resetting_store_level_0_with_four_lives(string command, string scene)
    {
        var menu = new Menu();

        (command == nameof(UISceneManage.StartOver) ? (Action)menu.Manager.StartOver : menu.Manager.RestAll)();
        menu.Game.Frame();

        // Exactly these two writes, level first and then lives; the starting progress was 4 and 2,
        // so both values really change.
        Assert.Equal([GameControle.LevelKey, GameControle.LifeKey], menu.Writes);
        Assert.Equal(0, menu.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(4, menu.Settings.GetInt(GameControle.LifeKey));
        Assert.Equal(scene, menu.SceneName);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-3)]
    [InlineData(1000)]
    public void Setting_a_level_stores_it_unchecked_and_keeps_the_lives(int level)
    {
        var menu = new Menu();

        menu.Manager.SetLevel(level);
        Assert.Equal(level, menu.Settings.GetInt(GameControle.LevelKey));
        // A different number from the one given to SetLevel shows that StartHere does its own
        // write.
        menu.Manager.StartHere(level + 1);

        Assert.Equal(level + 1, menu.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(2, menu.Settings.GetInt(GameControle.LifeKey));
        Assert.Equal("menu", menu.SceneName);
    }

    [Fact]
    public void At_start_showing_comes_before_hiding_so_an_object_in_both_lists_ends_hidden()
    {
        SceneObject[] objects = [];
        new Menu((m, scene) =>
        {
            objects = [scene.CreateObject("a"), scene.CreateObject("b"), scene.CreateObject("c")];
            objects[0].SetActive(false);
            objects[1].SetActive(false);
            // The second object is in both lists: it is switched on first and off afterwards,
            // while the first ends shown and the third hidden.
            m.OBtoOn = [objects[0], objects[1]];
            m.OBtoClose = [objects[1], objects[2]];
            m.SetOn = true;
            m.SetOff = true;
        }).Game.Frame();

        Assert.Equal([true, false, false], objects.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void A_missing_entry_stops_showing_with_an_error_and_the_hiding_does_not_run()
    {
        SceneObject[] objects = [];
        var menu = new Menu((m, scene) =>
        {
            objects = [scene.CreateObject("a"), scene.CreateObject("b"), scene.CreateObject("c")];
            foreach (var o in objects) o.SetActive(false);
            // The gap comes after the first object, so that one is shown and the last is never
            // reached. The first is also in the hiding list, so finding it still active proves
            // that hiding did not run.
            m.OBtoOn = [objects[0], null, objects[1]];
            m.OBtoClose = [objects[0]];
            m.SetOn = true;
            m.SetOff = true;
        });
        menu.Game.Frame();

        Assert.Equal([true, false, false], objects.Select(o => o.ActiveSelf));
        Assert.True(menu.Game.Log.Contains(LogLevel.Error, "OBtoOn"));
    }

    [Fact]
    public void A_missing_entry_stops_hiding_silently()
    {
        SceneObject[] objects = [];
        var menu = new Menu((m, scene) =>
        {
            objects = [scene.CreateObject("a"), scene.CreateObject("b")];
            // The first object is hidden before the gap is met; the second comes after it and
            // stays active.
            m.OBtoClose = [objects[0], null, objects[1]];
            m.SetOff = true;
        });
        menu.Game.Frame();
        // A missing list is tried as well as a missing entry: the direct call must neither throw
        // nor log anything above information.
        menu.Manager.OBtoClose = null;
        menu.Manager.SetObjectOffAll();

        Assert.Equal([false, true], objects.Select(o => o.ActiveSelf));
        Assert.DoesNotContain(menu.Game.Log.Entries, e => e.Level != LogLevel.Information);
    }

    /// <summary>
    /// An address needs an explicit http or https scheme; a bare host name, an empty text and null
    /// are ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://exemple.fr/ombi", true)]
    [InlineData("http://exemple.fr/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("exemple.fr", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? url, bool opened)
    {
        var menu = new Menu();

        menu.Manager.OpenURL(url);
        menu.Manager.OpenMyWebsite(url);

        // Both commands are called with the same address, so an accepted one is counted twice.
        Assert.Equal(opened ? 2 : 0, menu.Game.Engine.App.OpenedUrls.Count);
    }

    [Fact]
    public void Quitting_keeps_what_was_stored()
    {
        var file = Path.Combine(Path.GetTempPath(), "ombi-tests-" + Guid.NewGuid().ToString("N"), "settings.json");
        // Settings backed by a file replace the default ones, in a folder with a unique name so
        // that runs do not share data.
        var menu = new Menu(settings: StoredSettings.Open(file, new DiagnosticLog()));
        menu.Manager.SetLevel(6);

        menu.Manager.CloseApp();

        Assert.True(menu.Game.Engine.App.QuitRequested);
        // A second instance reads the file afresh, so these values come from what was saved and
        // not from the memory of the first. The lives were written by the Menu constructor.
        var reopened = StoredSettings.Open(file, new DiagnosticLog());
        Assert.Equal(6, reopened.GetInt(GameControle.LevelKey));
        Assert.Equal(2, reopened.GetInt(GameControle.LifeKey));
    }
}
