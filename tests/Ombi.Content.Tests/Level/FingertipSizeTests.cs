/*
 * Starts a level headless at a chosen window size, puts the controls to be measured on screen,
 * runs a frame, and then reads their rectangles from the canvas. The first two tests assert
 * directly. Most of the later ones gather messages in a list through Measure, Finds and Clear and
 * assert once at the end that it is empty, so a failing run names all the controls at fault. The
 * stage is static state shared by the process, so the class sits in the ClassWideState collection,
 * whose tests xUnit does not run side by side. Rectangles hold only for the frame just run, so a
 * change of window size or of active objects needs another frame before measuring.
 */
using System.Numerics;
using Ombi.Content.Level;
using Ombi.Content.Level.World;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Every control a child touches in a level, on the slate and on the keyboard, measured on the
/// screen of windows of many shapes: each stays at least a fingertip wide, inside the window, clear
/// of the others and of what the child must read, and the pointer finds it where it is drawn.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class FingertipSizeTests
{
    /// <summary>About 9 mm on a common screen.</summary>
    private const float Fingertip = 96f;

    /// <summary>
    /// Switched on by name whether or not the level shows them at its start, so a new control of
    /// the level's main screen has to be added here to be measured.
    /// </summary>
    private static readonly string[] Touched =
    [
        ArrowControls.Up, ArrowControls.Left, ArrowControls.Down, ArrowControls.Right,
        ChooseStations.ControlName("a"), HomeControl.ButtonName, LevelVoice.ButtonName,
        KeyboardPanel.OpenerName, SlatePanel.OpenerName,
    ];

    /// <summary>
    /// Only obstacles: the controls must keep clear of these, but their own size and their distance
    /// from one another are not checked.
    /// </summary>
    private static readonly string[] TopRow = ["Objectif", "Niveau", "Coeur 1", "Coeur 2", "Coeur 3", "Coeur 4"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(700, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Every_control_a_child_touches_stays_a_fingertip_wide_and_clear_of_the_rest(int width, int height)
    {
        var game = ContentGame.Start("Level1", level: 1, screenWidth: width, screenHeight: height);
        // Activation comes before the frame, which may hide a control again; its rectangle is
        // still measured below, and only the hit test is skipped.
        foreach (var name in Touched) game.Scene.Find(name)!.SetActive(true);
        game.Frame();
        var canvas = game.Engine.Canvas;
        var rects = Touched.ToDictionary(n => n, n => canvas.ScreenRect(game.Find<UiElement>(n)));

        foreach (var (name, r) in rects)
        {
            // The shorter side counts, with half a pixel allowed for rounding: 95.5 passes, and
            // 200×90 fails.
            Assert.True(MathF.Min(r.Width, r.Height) >= Fingertip - 0.5f, $"{name} is {r.Width:F0}×{r.Height:F0} px on a {width}×{height} window");
            Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.Width <= width && r.Y + r.Height <= height, $"{name} at {r} leaves the {width}×{height} window");
            // The keyboard's opener shows only at a keyboard board, which this level has none of.
            if (!game.Scene.Find(name)!.ActiveInHierarchy) continue;
            // A control covered at its middle yields the other element's name, and one that takes
            // no pointer yields null; both fail.
            Assert.Equal(name, canvas.HitTest(game.Scene, new Vector2(r.CentreX, r.CentreY))?.Object.Name);
        }
        // The controls are in this list too, so they are compared with one another as well as with
        // the top row.
        var others = rects.Concat(TopRow.Select(n => KeyValuePair.Create(n, canvas.ScreenRect(game.Find<UiElement>(n))))).ToList();
        foreach (var (name, r) in rects)
        {
            foreach (var (other, o) in others)
            {
                if (other == name) continue;
                // Strict comparisons let edges touch: a control ending at 100 and another starting
                // at 100 do not overlap.
                var overlap = r.X < o.X + o.Width && o.X < r.X + r.Width && r.Y < o.Y + o.Height && o.Y < r.Y + r.Height;
                Assert.False(overlap, $"{name} overlaps {other} on a {width}×{height} window");
            }
        }
    }

    [Fact]
    public void A_window_made_tall_after_the_level_started_grows_the_controls_and_their_words()
    {
        var game = ContentGame.Start("Level1", level: 1);
        var title = game.Find<UiLabel>("Titre");
        var before = title.FontSize;
        // The input holds a screen height of its own, so it is changed together with the app's
        // before the frame that lays the controls out again.
        game.Engine.App.ScreenWidth = 700;
        game.Engine.App.ScreenHeight = 1000;
        game.Input.ScreenHeight = 1000;
        game.Frame();

        var arrow = game.Engine.Canvas.ScreenRect(game.Find<UiElement>(ArrowControls.Up));
        Assert.True(arrow.Width >= Fingertip - 0.5f, $"the arrow is {arrow.Width:F0} px wide");
        Assert.True(title.FontSize > before);
    }

    public static TheoryData<int, int> Shapes => new() { { 1920, 1080 }, { 1280, 720 }, { 700, 1000 }, { 800, 600 }, { 1024, 768 }, { 2560, 1080 } };

    /// <summary>
    /// Order matters: the slate test hit-tests the first five, and the last two take turns in one
    /// place. A control that is always shown belongs before those two, with that count raised.
    /// </summary>
    private static readonly string[] SlateControls =
    [
        "Fermer l'ardoise", "Craie blanche", "Craie jaune", "Craie rose", "Craie bleue", "EffaceObject", "BtnCorrection",
    ];

    /// <summary>What the child reads on the slate: no control may cover it.</summary>
    private static readonly string[] SlateTexts = ["Model", "InstructionText", "infotext", "InfoTest", "PasEncore"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_slates_controls_are_a_fingertip_wide_outside_the_draw_area_and_clear_of_the_model_and_the_texts(int width, int height)
    {
        var game = ContentGame.Start("Level4", level: 4, screenWidth: width, screenHeight: height);
        GameControle.stage = 4;
        game.Scene.Find(SlatePanel.OpenerName)!.SetActive(true);
        game.Frame();
        game.Tap(SlatePanel.OpenerName);
        // Guards the measurements below, which mean nothing unless the tap has opened the slate.
        Assert.True(GameControle.SlateOn);
        var canvas = game.Engine.Canvas;
        UiRect On(string name) => canvas.ScreenRect(game.Find<UiElement>(name));
        var controls = SlateControls.ToDictionary(n => n, On);
        var area = Ombi.Game.slate.ardoise.AreaFor(width, height);
        var faults = new List<string>();
        foreach (var (name, r) in controls)
        {
            Measure(faults, name, r, width, height);
            // Only the horizontal extent is compared, so a control must lie wholly left or right
            // of the draw area, even if it is above or below it.
            if (r.X < area.Right && r.X + r.Width > area.Left) faults.Add($"{name} at {r} reaches into the draw area from {area.Left} to {area.Right}");
        }
        // The erase and validation controls share their place and never show together.
        var texts = SlateTexts.Select(n => KeyValuePair.Create(n, On(n))).ToList();
        // Two passes, one without each of the pair. The second needs to check only BtnCorrection,
        // because the first has already compared the others.
        var withErase = controls.Where(c => c.Key != "BtnCorrection").ToList();
        Clear(faults, [.. withErase, .. texts], withErase.Select(c => c.Key));
        Clear(faults, [.. controls.Where(c => c.Key != "EffaceObject"), .. texts], ["BtnCorrection"]);
        // The erase and validation controls are left out because, sharing one place, the middle of
        // one may answer with the other.
        foreach (var name in SlateControls.Take(5)) Finds(faults, game, name, controls[name]);

        // The retry control is measured only after its tab is active and a frame has run.
        game.Scene.Find("IncorrectTab")!.SetActive(true);
        game.Frame();
        var retry = On("Réessayer");
        Measure(faults, "Réessayer", retry, width, height);
        Finds(faults, game, "Réessayer", retry);
        Assert.Empty(faults);
    }

    [Fact]
    public void A_window_made_tall_while_the_slate_is_open_lays_the_slate_out_again()
    {
        var game = ContentGame.Start("Level4", level: 4);
        GameControle.stage = 4;
        game.Scene.Find(SlatePanel.OpenerName)!.SetActive(true);
        game.Frame();
        game.Tap(SlatePanel.OpenerName);
        // Resized only once the slate is open, so the frame below must move a panel already on
        // show.
        game.Engine.App.ScreenWidth = 700;
        game.Engine.App.ScreenHeight = 1000;
        game.Input.ScreenHeight = 1000;
        game.Frame();

        var close = game.Engine.Canvas.ScreenRect(game.Find<UiElement>("Fermer l'ardoise"));
        Assert.True(close.Width >= Fingertip - 0.5f, $"the close control is {close.Width:F0} px wide");
        Assert.True(close.X >= Ombi.Game.slate.ardoise.AreaFor(700, 1000).Right, $"the close control at {close} is in the draw area");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_first_hint_points_at_the_arrows_without_covering_any(int width, int height)
    {
        var game = ContentGame.Start("Level0", level: 0, screenWidth: width, screenHeight: height);
        var hint = game.Scene.Find("Astuce flèches")!;
        // The parent is activated as well, since a child of an inactive object stays inactive in
        // the hierarchy.
        game.Scene.Find("Astuces")!.SetActive(true);
        hint.SetActive(true);
        game.Frame();
        var canvas = game.Engine.Canvas;
        var parts = hint.Transform.Children.Select(c => c.Object.GetComponent<UiElement>()!).Select(e => KeyValuePair.Create(e.Object.Name, canvas.ScreenRect(e)));
        var arrows = new[] { ArrowControls.Up, ArrowControls.Left, ArrowControls.Down, ArrowControls.Right }
            .Select(n => KeyValuePair.Create(n, canvas.ScreenRect(game.Find<UiElement>(n)))).ToList();
        var faults = new List<string>();
        // Only the arrows are named as controls, so the hint's own parts may overlap one another.
        Clear(faults, [.. arrows, .. parts], arrows.Select(a => a.Key));
        foreach (var (name, r) in parts)
        {
            if (r.X < 0f || r.X + r.Width > width) faults.Add($"the hint's {name} at {r} leaves the {width}×{height} window");
        }
        Assert.Empty(faults);
    }

    private static readonly string[] KeyboardControls = ["Fermer", "Effacer", "Valider"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_key_of_the_keyboard_is_a_fingertip_wide_and_clear_of_the_typed_word(int width, int height)
    {
        var game = ContentGame.Start("Level4", level: 4, screenWidth: width, screenHeight: height);
        GameControle.stage = 17;
        game.Frame();
        game.Scene.First<GameControle>()!.SetKeyboard("on");
        game.Scene.Find("Clavier")!.SetActive(true);
        game.Frame();
        var canvas = game.Engine.Canvas;
        var faults = new List<string>();
        // A set, so a key found on both pages counts once in the final comparison with the rows.
        var typed = new HashSet<string>();
        var turn = game.Scene.Find(KeyboardPanel.SwitchName)!;
        // Without an active page switch there is a single page; otherwise the second is reached by
        // tapping the switch.
        for (var page = 0; page < (turn.ActiveSelf ? 2 : 1); page++)
        {
            if (page > 0) game.Tap(KeyboardPanel.SwitchName);
            // A lazy query: it reads the scene anew each time it is enumerated, so both uses must
            // come before the next page turn.
            var keys = game.Scene.All<UiButton>().Where(b => b.IsActiveAndEnabled && b.Object.Name.StartsWith("Touche ", StringComparison.Ordinal)).Select(b => b.Object.Name);
            var shown = KeyboardControls.Concat(keys).Concat(turn.ActiveSelf ? [KeyboardPanel.SwitchName] : []).ToList();
            var rects = shown.Select(n => KeyValuePair.Create(n, canvas.ScreenRect(game.Find<UiElement>(n)))).ToList();
            foreach (var (name, r) in rects)
            {
                Measure(faults, name, r, width, height);
                Finds(faults, game, name, r);
            }
            // The typed word is listed but not named as a control, so keys must avoid it while its
            // own size goes unchecked.
            Clear(faults, [.. rects, KeyValuePair.Create("Saisie", canvas.ScreenRect(game.Find<UiElement>("Saisie")))], shown);
            typed.UnionWith(keys.Select(k => k["Touche ".Length..]));
        }
        Assert.Empty(faults);
        // Every key can be reached, on one page or the other.
        Assert.Equal(KeyboardPanel.Rows.SelectMany(r => r).Order(), typed.Order());
    }

    /// <summary>
    /// Adds up to two faults, one for size and one for position, each with half a pixel of
    /// tolerance: a right edge at 1920.4 passes in a 1920 window.
    /// </summary>
    private static void Measure(List<string> faults, string name, UiRect r, int width, int height)
    {
        if (MathF.Min(r.Width, r.Height) < Fingertip - 0.5f) faults.Add($"{name} is {r.Width:F0}×{r.Height:F0} px on a {width}×{height} window");
        if (r.X < -0.5f || r.Y < -0.5f || r.X + r.Width > width + 0.5f || r.Y + r.Height > height + 0.5f) faults.Add($"{name} at {r} leaves the {width}×{height} window");
    }

    private static void Finds(List<string> faults, HeadlessGame game, string name, UiRect r)
    {
        var found = game.Engine.Canvas.HitTest(game.Scene, new Vector2(r.CentreX, r.CentreY))?.Object.Name;
        if (found != name) faults.Add($"a tap on {name}'s middle reaches {found ?? "nothing"}");
    }

    /// <summary>No control among those named overlaps anything else listed.</summary>
    private static void Clear(List<string> faults, IReadOnlyList<KeyValuePair<string, UiRect>> all, IEnumerable<string> controls)
    {
        // Each name must be present in the full list, or First throws. Two overlapping controls
        // that are both named are reported twice, once from each side.
        foreach (var name in controls)
        {
            var r = all.First(a => a.Key == name).Value;
            foreach (var (other, o) in all)
            {
                if (other == name) continue;
                var overlap = r.X < o.X + o.Width && o.X < r.X + r.Width && r.Y < o.Y + o.Height && o.Y < r.Y + r.Height;
                if (overlap) faults.Add($"{name} at {r} overlaps {other} at {o}");
            }
        }
    }
}
