/*
 * Runs a loading scene in a headless game and checks which picture, label text, stored values and
 * next scene follow from the stored level and lives. The nested helper resets the shared game
 * state, registers the scenes, writes the settings and only then loads, so the script finds its
 * inputs in place from its first frame. The tests step the frames themselves, then read back the
 * image, the label, the settings and the scene history.
 */
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.game;

[Collection(ClassWideState.Name)]
public sealed class LoadingScriptTests
{
    /// <summary>
    /// Ten pictures cover levels 0 to 9, so level 10 in the table below has a scene but no picture.
    /// </summary>
    private static readonly Picture[] Pictures =
        Enumerable.Range(0, 10).Select(i => Picture.Drawn("niveau " + i, 4, 4, _ => { })).ToArray();

    private sealed class Loading
    {
        private readonly string? finishedScene;

        public Loading(int? level, int? lives, string? finishedScene = null)
        {
            GameState.ResetForTests();
            this.finishedScene = finishedScene;
            var catalog = new SceneCatalog().Add("loading", Build).Add("fin", _ => { });
            // Scenes exist from Level-2 to Level11; the test of a missing scene uses 12, the first
            // number past them.
            for (var n = -2; n <= 11; n++) catalog.Add("Level" + n, _ => { });
            Game = new HeadlessGame(catalog);
            // A null argument leaves its key unwritten, which is a different case from storing 0.
            if (level is { } l) Game.Engine.Settings.SetInt(GameControle.LevelKey, l);
            if (lives is { } v) Game.Engine.Settings.SetInt(GameControle.LifeKey, v);
            Game.Load("loading");
        }

        public HeadlessGame Game { get; }

        public StoredSettings Settings => Game.Engine.Settings;

        public UiImage Shot { get; private set; } = null!;

        public UiLabel Label { get; private set; } = null!;

        /// <summary>Runs one frame and returns what the label showed just before any scene change.</summary>
        public string? Frame()
        {
            string? shown = null;
            Game.Engine.RunFrame(HeadlessGame.FrameSeconds, () => shown = Label.IsDestroyed ? null : Label.Text);
            return shown;
        }

        private void Build(Scene scene)
        {
            Shot = scene.CreateObject("picture").AddComponent<UiImage>();
            Label = scene.CreateObject("level").AddComponent<UiLabel>();
            var script = scene.CreateObject("loading").AddComponent<LoadingScript>();
            script.SceneImage = Pictures;
            script.SceneShoot = Shot;
            script.NiveauText = Label;
            script.FinishedScene = finishedScene;
        }
    }

    /// <summary>
    /// A negative level or negative lives restart at level 0 with four lives, and level 0 stored
    /// with 2 lives also gets 4. Zero lives are a valid value and stay, as the row with level 9
    /// shows.
    /// </summary>
    public static TheoryData<int?, int?, int?, int, int> Stored => new()
    {
        // stored level, stored lives (null: never written), picture shown, level and lives stored after
        { 3, 2, 3, 3, 2 },
        { null, null, 0, 0, 4 },
        { 0, 2, 0, 0, 4 },
        { 5, -1, 0, 0, 4 },
        { -2, 3, 0, 0, 4 },
        { 9, 0, 9, 9, 0 },
        { 10, 2, null, 10, 2 },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void Shows_the_level_picture_for_99_frames_then_opens_the_level_in_the_100th(
        int? level, int? lives, int? picture, int storedLevel, int storedLives)
    {
        var loading = new Loading(level, lives);

        loading.Frame();
        Assert.Equal(picture is { } p ? Pictures[p] : null, loading.Shot.Picture);
        Assert.Equal(storedLevel, loading.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(storedLives, loading.Settings.GetInt(GameControle.LifeKey));

        for (var frame = 2; frame < LoadingScript.FramesShown; frame++) Assert.Null(loading.Frame());
        // A null from Frame could also mean that the label was destroyed with its scene; the
        // history rules that out.
        Assert.Equal(["loading"], loading.Game.Engine.Scenes.History);

        Assert.Equal("Niveau : " + storedLevel, loading.Frame());
        Assert.Equal("Level" + storedLevel, loading.Game.Scene.Name);
    }

    [Theory]
    [InlineData("fin", "fin")]
    [InlineData(null, "loading")]
    public void A_stored_level_without_a_scene_opens_the_finished_scene_with_one_log_line(string? finishedScene, string endsOn)
    {
        var loading = new Loading(12, 1, finishedScene);
        // The 200 extra frames leave time for a message repeated per frame to show up, so the
        // single entry below also proves that the missing scene is reported once.
        loading.Game.Frames(LoadingScript.FramesShown + 200);

        Assert.Equal(endsOn, loading.Game.Scene.Name);
        Assert.Equal(12, loading.Settings.GetInt(GameControle.LevelKey));
        Assert.Single(loading.Game.Log.Entries, e => e.Message.Contains("'Level12'", StringComparison.Ordinal));
        Assert.DoesNotContain(loading.Game.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
