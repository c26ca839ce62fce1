/*
 * Plays the writing slate in Level 1: opening and closing it, its layout on several screens, a
 * resize, and the verdict on what is written. AtStage prepares the game, a tap on the opener shows
 * the slate, and Pen.Write or DrawStroke draws on it. The verdict comes only after a pause, so the
 * tests let 7.1 seconds pass before reading it. Three systems of coordinates meet here: interface
 * rectangles run down from the top, pointer positions run up from the bottom, and the slate's
 * points hold the pointer's height negated.
 */
using System.Numerics;
using Ombi.Content.Interface;
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Writing;

/// <summary>
/// GameControle keeps its stage and SlateOn in static members, so this class shares a collection
/// with the others that use them; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class SlateSceneTests
{
    /// <summary>Level 1 at a writing stage, the slate's control shown as the robot's arrival at the chalkboard shows it.</summary>
    private static HeadlessGame AtStage(int stage, int screenWidth = 1920, int screenHeight = 1080)
    {
        var game = ContentGame.Start("Level1", level: 1, screenWidth: screenWidth, screenHeight: screenHeight);
        // The stage is set by hand once the level has started, which spares playing the earlier
        // stages; the frame below lets the scene take it in before a test acts.
        GameControle.stage = stage;
        game.Scene.Find(SlatePanel.OpenerName)!.SetActive(true);
        game.Frame();
        return game;
    }

    private static bool Within(SceneObject obj, SceneObject ancestor)
    {
        // The walk starts at the object itself, so an ancestor counts as within itself.
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.Object == ancestor) return true;
        }
        return false;
    }

    /// <summary>
    /// Asks for the whole chain of parents: an object that is active under a hidden parent is not
    /// shown. A wrong name throws instead of passing for hidden.
    /// </summary>
    private static bool Shown(HeadlessGame game, string name) => game.Scene.Find(name)!.ActiveInHierarchy;

    [Fact]
    public void Opening_the_slate_shows_the_board_the_model_and_the_slate_camera()
    {
        var game = AtStage(4);

        game.Tap(SlatePanel.OpenerName);
        game.Frame();

        Assert.True(GameControle.SlateOn);
        Assert.True(Shown(game, "SlateObj"));
        Assert.Equal("SlateCamera", Camera.Main(game.Scene)!.Object.Name);
        Assert.Equal("modèle ra", game.Find<UiImage>("Model").Picture!.Name);
        Assert.True(Shown(game, "Model"));
        Assert.False(Shown(game, "TabOperation"));
        Assert.False(Shown(game, SlatePanel.OpenerName));
        Assert.True(game.Find<ardoise>("Ardoise").TrainingSet.Count > 100);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == Platform.Services.LogLevel.Error);
    }

    /// <summary>
    /// The draw area ends at 100 + W − W div 3 screen pixels whatever the interface's scale, so a
    /// control of the column that reached into it would put a stray point into the drawing with
    /// every tap, and a point far to the right of the word changes its whole record.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(2340, 1080)]
    [InlineData(1024, 768)]
    public void The_column_of_controls_stays_right_of_the_draw_area_and_on_the_screen(int width, int height)
    {
        var game = AtStage(4, width, height);
        game.Tap(SlatePanel.OpenerName);
        game.Frame();
        var slate = game.Find<ardoise>("Ardoise");
        // For a width of 1920 this is 100 + 1920 − 640 = 1380, and for 1366, where the division
        // drops its remainder, 100 + 1366 − 455 = 1011.
        var areaRight = slate.DrawArea.Right;

        AssertColumnClearOfTheArea(game, areaRight, width);

        // A tap on the very left edge of the first chalk adds nothing to the drawing.
        var chalk = game.Engine.Canvas.ScreenRect(game.Find<UiElement>("Craie blanche"));
        // ScreenRect measures from the top and the pointer from the bottom, so the middle of the
        // chalk is subtracted from the height. One pixel inside the edge is the place nearest to
        // the draw area.
        game.DrawStroke([new(chalk.X + 1, height - (chalk.Y + chalk.Height / 2))]);
        Assert.Empty(slate.Points);
    }

    private static void AssertColumnClearOfTheArea(HeadlessGame game, float areaRight, int width)
    {
        var column = game.Scene.Find("Colonne")!;
        var elements = game.Scene.All<UiElement>().Where(e => Within(e.Object, column)).ToList();
        // Hidden ones too: the erase and validation controls show later.
        Assert.Contains(elements, e => e.Object.Name == "BtnCorrection");
        foreach (var e in elements)
        {
            var onScreen = game.Engine.Canvas.ScreenRect(e);
            // Left of the draw area is clear too: the chalks stand there where the column is short.
            var left = onScreen.X + onScreen.Width <= ardoise.AreaFor(width, game.Engine.App.ScreenHeight).Left;
            Assert.True(onScreen.X >= areaRight || left, $"{e.Object.Name} at {onScreen.X} to {onScreen.X + onScreen.Width} is inside the draw area that ends at {areaRight}");
            Assert.True(onScreen.X + onScreen.Width <= width, $"{e.Object.Name} ends at {onScreen.X + onScreen.Width}, beyond the screen");
        }
    }

    /// <summary>The window resized, or put full screen, while the slate is open with a stroke on it.</summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 2340, 1080)]
    [InlineData(1920, 1080, 1024, 768)]
    public void After_a_resize_the_draw_area_the_board_and_the_column_follow_the_screen(int width, int height, int newWidth, int newHeight)
    {
        var game = AtStage(4, width, height);
        game.Tap(SlatePanel.OpenerName);
        var slate = game.Find<ardoise>("Ardoise");
        // Twenty points 10 pixels apart: at a width of 1920 they run from 384 to 574, at half the
        // height.
        game.DrawStroke([.. Enumerable.Range(0, 20).Select(i => new Vector2(width * 0.2f + i * 10, height * 0.5f))]);

        game.Engine.App.ScreenWidth = newWidth;
        game.Engine.App.ScreenHeight = newHeight;
        // The input has a screen height of its own, and it must agree with the application's for
        // pointer heights to be turned over correctly.
        game.Engine.Input.ScreenHeight = newHeight;
        game.Frame();

        var area = slate.DrawArea;
        Assert.Equal(ardoise.AreaFor(newWidth, newHeight), area);
        var camera = game.Find<Camera>("SlateCamera");
        // Projects through the slate's camera at the new size, so that the board and the chalk can
        // be compared with the draw area in pixels.
        Vector2 OnScreen(Vector3 world) => camera.WorldToScreen(world, newWidth, newHeight).Screen;
        var board = game.Find<MeshRenderer>("Tableau");
        var t = board.Transform;
        // The board's position is its centre; half its size along its own axes leads to two
        // opposite corners.
        var lowLeft = OnScreen(t.Position - t.Right * (board.Size.X / 2) - t.Up * (board.Size.Y / 2));
        var highRight = OnScreen(t.Position + t.Right * (board.Size.X / 2) + t.Up * (board.Size.Y / 2));
        Assert.InRange(lowLeft.X, area.Left - 2, area.Left + 2);
        Assert.InRange(highRight.X, area.Right - 2, area.Right + 2);
        // The area's heights grow upward, so its Top is the smaller value and belongs to the
        // board's lower corner, and its Bottom to the upper one.
        Assert.InRange(lowLeft.Y, area.Top - 2, area.Top + 2);
        Assert.InRange(highRight.Y, area.Bottom - 2, area.Bottom + 2);
        AssertColumnClearOfTheArea(game, area.Right, newWidth);

        // The stroke drawn before is carried onto the board with the area, points and chalk alike.
        var first = slate.Lines[0];
        Assert.All(Enumerable.Range(0, first.VertexCount), i => Assert.True(area.Contains(OnScreen(first.GetVertex(i)).X, OnScreen(first.GetVertex(i)).Y)));
        // The height is negated back before it is compared with the area.
        Assert.All(slate.Points, p => Assert.True(area.Contains(p.X, -p.Y)));
        var before = ardoise.AreaFor(width, height);
        // The point keeps its share of the width: one that stood a quarter of the way across the
        // old area stands a quarter of the way across the new one, to within 2 pixels.
        Assert.Equal(area.Left + (width * 0.2f - before.Left) * area.Width / before.Width, slate.Points[0].X, 2f);

        // A stroke drawn now lands on the board where the finger is.
        var finger = new Vector2(area.Left + area.Width * 0.6f, area.Top + area.Height * 0.3f);
        game.DrawStroke([finger, finger + new Vector2(30, 0), finger + new Vector2(60, 5)]);
        // The newest line is the last in the list, and its first vertex must fall less than a
        // pixel from where the finger went down.
        Assert.True(Vector2.Distance(finger, OnScreen(slate.Lines[^1].GetVertex(0))) < 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Writing_ra_at_stage_4_is_accepted_and_validated(bool joined)
    {
        var game = AtStage(4);
        game.Tap(SlatePanel.OpenerName);
        var slate = game.Find<ardoise>("Ardoise");

        Pen.Write(game, "ra", joined);
        Assert.Equal(ardoise.WaitingText, game.Find<UiLabel>("infotext").Text);
        // Right after the last stroke the slate is still waiting, so validation must not be
        // offered yet.
        Assert.False(Shown(game, "BtnCorrection"));
        game.Seconds(7.1f);

        Assert.Equal("ra", slate.Writting);
        Assert.True(Shown(game, "BtnCorrection"), slate.message);
        Assert.StartsWith("écriture ra à ", game.Find<UiLabel>("infotext").Text);
        // One chalk line for each stroke of the pen, whichever way the word is written.
        Assert.Equal(Pen.Strokes("ra", joined).Count, game.Scene.All<Polyline>().Count());

        game.Tap("BtnCorrection");

        Assert.Equal(5, GameControle.stage);
        Assert.False(GameControle.SlateOn);
        Assert.False(Shown(game, "SlateObj"));
        Assert.Empty(slate.Points);
        // The points are gone at once, but the chalk lines are looked for only after another frame
        // has run.
        game.Frame();
        Assert.Empty(game.Scene.All<Polyline>());
        Assert.Equal("Camera", Camera.Main(game.Scene)!.Object.Name);
        // The next chalkboard shows the opener again.
        Assert.False(Shown(game, SlatePanel.OpenerName));
        // The expected answer has moved on with the stage, from "ra" at stage 4 to "ro" at stage
        // 5.
        Assert.Equal("ro", GameControle.TheResult);
    }

    [Fact]
    public void Writing_ro_for_ra_is_not_validated()
    {
        var game = AtStage(4);
        game.Tap(SlatePanel.OpenerName);
        var slate = game.Find<ardoise>("Ardoise");

        Pen.Write(game, "ro");
        game.Seconds(7.1f);

        Assert.NotEqual("", slate.message);
        Assert.False(Shown(game, "BtnCorrection"));
        Assert.True(Shown(game, "EffaceObject"));
        // The validation control is hidden here, so the check is called directly: even then a
        // wrong word must leave the stage at 4 and bring up the panel that offers another try.
        slate.verification();
        Assert.Equal(4, GameControle.stage);
        Assert.True(Shown(game, "IncorrectTab"));

        game.Tap("Réessayer");

        Assert.False(Shown(game, "IncorrectTab"));
        Assert.Empty(slate.Points);
        Assert.True(GameControle.SlateOn);
    }

    /// <summary>A child who cannot read sees and hears "not yet" at once, and keeps every heart.</summary>
    [Fact]
    public void A_drawing_judged_wrong_shows_ombis_sad_face_turns_red_and_sounds_once_without_costing_a_heart()
    {
        var game = AtStage(4);
        game.Tap("SlateBtn");
        var slate = game.Find<ardoise>("Ardoise");
        var sound = slate.GetComponent<Platform.Audio.AudioSource>()!;
        // The material is held, not its colour, so the same reference shows the frame turning red
        // and then back to the wood colour noted below.
        var frame = game.Find<MeshRenderer>("Cadre du tableau").SharedMaterial;
        var wood = frame.Color;
        var lives = game.Engine.Settings.GetInt(GameControle.LifeKey, 0);
        Assert.False(Shown(game, "PasEncore"));

        Pen.Write(game, "ro");
        game.Seconds(7.1f);
        // The verdict stays up for 30 more frames, which would expose a sound started again in
        // each frame.
        game.Frames(30);

        Assert.True(slate.JudgedWrong);
        Assert.True(Shown(game, "PasEncore"));
        Assert.Equal(SlateVerdict.WrongRed, game.Find<UiLabel>("infotext").Color);
        Assert.Equal(SlateVerdict.WrongRed, frame.Color);
        Assert.Equal("encore", Assert.Single(sound.OneShots).Clip.Name);
        Assert.StartsWith("écriture ", game.Find<UiLabel>("infotext").Text);
        Assert.Equal(lives, game.Engine.Settings.GetInt(GameControle.LifeKey, 0));

        // The next stroke takes the verdict down, and the sign and the red with it.
        game.DrawStroke([new(900, 300), new(940, 330)]);
        game.Frame();
        Assert.False(Shown(game, "PasEncore"));
        Assert.Equal(wood, frame.Color);
        Assert.Equal(Widgets.Ink, game.Find<UiLabel>("infotext").Color);
        // Still one sound in all: taking the verdict down makes none.
        Assert.Single(sound.OneShots);
    }

    [Fact]
    public void Closing_the_slate_keeps_the_drawing_and_gives_the_opener_back()
    {
        var game = AtStage(4);
        game.Tap(SlatePanel.OpenerName);
        Pen.Write(game, "ra");

        game.Tap("Fermer l'ardoise");

        Assert.False(GameControle.SlateOn);
        Assert.False(Shown(game, "SlateObj"));
        Assert.True(Shown(game, SlatePanel.OpenerName));
        // Closing differs from validating, which empties the drawing: here the points must
        // survive.
        Assert.NotEmpty(game.Find<ardoise>("Ardoise").Points);
        Assert.Equal("Camera", Camera.Main(game.Scene)!.Object.Name);
    }

    [Fact]
    public void The_erase_control_wipes_the_board()
    {
        var game = AtStage(4);
        game.Tap(SlatePanel.OpenerName);
        Pen.Write(game, "ro");
        // Waiting for the verdict first makes the erase control appear and gives the label a text,
        // so the empty label below proves that it was wiped.
        game.Seconds(7.1f);

        game.Tap("EffaceObject");
        game.Frame();

        Assert.Empty(game.Find<ardoise>("Ardoise").Points);
        Assert.Empty(game.Scene.All<Polyline>());
        Assert.Equal("", game.Find<UiLabel>("infotext").Text);
    }
}
