/*
 * Drives a Slate component in a headless one-scene game, the way a user would: strokes and clicks
 * go in through the input, and results are read from the slate, the scene, the GUI commands, the
 * log and the files on disk. The constructor builds a fresh temporary folder, a fixed clock and
 * the loaded scene for each test, and Dispose removes the folder. Press, Type and DrawLine run the
 * frames themselves, so a test can check the result right after calling them.
 */
using System.Globalization;
using System.Numerics;
using Ombi.Game.slate;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.slate;

/// <summary>The demo slate, driven through its pointer and its developer controls on a 1920 by 1080 screen.</summary>
public sealed class SlateTests : IDisposable
{
    /// <summary>
    /// Ends up in the names of saved templates, so a test can predict a path such as
    /// ra~2-{Now}.xml.
    /// </summary>
    private const long Now = 133_800_000_000_000_000;
    /// <summary>
    /// The rectangles count Y from the top and sit against the right edge of the 1920 wide screen:
    /// 1820 + 100 and 1870 + 50 both reach 1920. They must match where the slate draws its
    /// controls, or Press clicks beside them.
    /// </summary>
    private static readonly UiRect RecognizeButton = new(1820, 10, 100, 30);
    private static readonly UiRect NameField = new(1770, 150, 100, 30);
    private static readonly UiRect AddButton = new(1870, 150, 50, 30);

    private readonly string root = Path.Combine(Path.GetTempPath(), "ombi-slate-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessGame game;
    private readonly Slate slate;
    private readonly FixedClockApp app;

    private sealed class FixedClockApp(DiagnosticLog log) : AppServices(log)
    {
        /// <summary>
        /// Mutable so that a test can move time on between two saves.
        /// </summary>
        public long FileTime = Now;

        public override long FileTimeNow() => FileTime;
    }

    public SlateTests()
    {
        // No data folder yet, as on a first run: the first recording makes it.
        Directory.CreateDirectory(Path.Combine(root, "res"));
        var files = new FileStore(Path.Combine(root, "res"), Path.Combine(root, "data"), root);
        app = new FixedClockApp(new DiagnosticLog());
        // The scene callback assigns this when the scene is built, which has to happen before it
        // is copied into the readonly field below.
        Slate s = null!;
        var template = new ObjectTemplate("stroke", static o => o.AddComponent<Polyline>());
        game = new HeadlessGame(new SceneCatalog().Add("demo", scene =>
        {
            var cam = scene.CreateObject("cam");
            cam.Tag = Camera.MainCameraTag;
            cam.AddComponent<Camera>();
            s = scene.CreateObject("slate").AddComponent<Slate>();
            s.gestureOnScreenPrefab = template;
        }), files: files, app: app);
        game.Load("demo");
        game.Frame();
        slate = s;
    }

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Turns a Y counted from the top into one counted from the bottom: on the 1080 high screen,
    /// 300 becomes 780.
    /// </summary>
    private static Vector2 BottomLeft(float x, float yTop) => new(x, 1080 - yTop);

    /// <summary>
    /// A click takes two frames, one with the button down and one with it up, so that the GUI sees
    /// both the press and the release.
    /// </summary>
    private void Press(UiRect rect)
    {
        game.Input.MovePointerTopLeft(new Vector2(rect.CentreX, rect.CentreY));
        game.Input.SetPrimary(true);
        game.Frame();
        game.Input.SetPrimary(false);
        game.Frame();
    }

    /// <summary>
    /// Clicks the field first so that it has the focus, then supplies the text for one frame.
    /// </summary>
    private void Type(string name)
    {
        Press(NameField);
        game.Input.TypedText = name;
        game.Frame();
    }

    /// <summary>
    /// Gives steps + 1 points, both ends included, so the default of 12 draws 13 points.
    /// </summary>
    private void DrawLine(float x0, float y0, float x1, float y1, int steps = 12)
    {
        var points = new List<Vector2>();
        for (var i = 0; i <= steps; i++) points.Add(Vector2.Lerp(new Vector2(x0, y0), new Vector2(x1, y1), i / (float)steps));
        game.DrawStroke(points);
    }

    private int Lines() => game.Scene.All<Polyline>().Count();

    [Fact]
    public void Strokes_record_their_points_with_y_negated_and_draw_one_line_each()
    {
        DrawLine(100, 100, 400, 300);
        DrawLine(500, 100, 500, 600, steps: 6);
        Assert.Equal(13 + 7, slate.Points.Count);
        Assert.Equal(new Point(100, -100, 0), slate.Points[0]);
        Assert.Equal(new Point(500, -600, 1), slate.Points[^1]);
        var lines = game.Scene.All<Polyline>().ToList();
        Assert.Equal([13, 7], lines.Select(l => l.VertexCount));
        // X and Y are blanked out, so this checks just the depth: the line's vertices lie at z =
        // 10.
        Assert.Equal(new Vector3(0, 0, 10), lines[0].GetVertex(0) with { X = 0, Y = 0 });
    }

    [Fact]
    public void The_right_third_is_not_drawn_on()
    {
        // A third of 1920 is 640, so the right third begins at 1280 and this stroke starts 20
        // pixels inside it.
        DrawLine(1300, 100, 1900, 900);
        Assert.Empty(slate.Points);
        Assert.Equal(0, Lines());
    }

    [Fact]
    public void Recognize_with_no_templates_says_no_match()
    {
        DrawLine(100, 100, 400, 300);
        Press(RecognizeButton);
        Assert.Equal("No match 0", slate.Message);
        Assert.True(slate.Recognized);
    }

    [Fact]
    public void Add_saves_the_drawing_under_its_name_and_the_time_and_recognises_it_at_once()
    {
        DrawLine(100, 100, 400, 300);
        Type("ra~2");
        Press(AddButton);
        var file = Path.Combine(root, "data", $"ra~2-{Now}.xml");
        Assert.True(File.Exists(file));
        // In memory the template keeps the full typed name, while the reader cuts it at the tilde;
        // hence "ra~2" here and "ra" from the file below.
        Assert.Equal("ra~2", Assert.Single(slate.TrainingSet).Name);
        Assert.Equal("ra", TemplateReader.ReadFile(file).Name);
        game.Frame();
        // One more frame is run first, so the field is drawn again after the click, now with the
        // name cleared.
        Assert.Equal("", game.Engine.ImmediateGui.Commands.Single(c => c.Control == GuiControl.TextField).Text);

        // The drawing is compared with the template just made from it, so the score is a full 1.
        Press(RecognizeButton);
        Assert.Equal("ra~2 1", slate.Message);

        // The same class again, a moment later: a second file beside the first.
        app.FileTime = Now + 1;
        Type("ra~2");
        Press(AddButton);
        Assert.Equal(2, Directory.GetFiles(Path.Combine(root, "data"), "ra~2-*.xml").Length);
    }

    [Theory]
    [InlineData("", "line")]
    [InlineData("ra", "none")]
    [InlineData("a/b", "line")]
    [InlineData("a\\b", "line")]
    // A tap makes no record: the click fails before any file is written.
    [InlineData("ra", "tap")]
    public void Add_does_nothing_without_a_drawing_or_a_usable_name(string name, string drawing)
    {
        if (drawing == "line") DrawLine(100, 100, 400, 300);
        // Four points at one position have no length, so the Gesture constructor throws and the
        // add stops there.
        if (drawing == "tap") DrawLine(300, 300, 300, 300, steps: 3);
        Type(name);
        Press(AddButton);
        Assert.Empty(slate.TrainingSet);
        Assert.Empty(Directory.GetFiles(root, "*.xml", SearchOption.AllDirectories));
        // The typed name stays in the field, unlike after a successful add, which clears it.
        Assert.Equal(name, game.Engine.ImmediateGui.Commands.Single(c => c.Control == GuiControl.TextField).Text);
    }

    [Fact]
    public void After_a_recognition_only_a_press_inside_the_area_starts_a_new_drawing()
    {
        DrawLine(100, 100, 400, 300);
        Press(RecognizeButton);
        // X = 1500 lies right of the draw area, so the recognised drawing of 13 points and its
        // line stay.
        DrawLine(1500, 500, 1600, 600);
        Assert.Equal(13, slate.Points.Count);
        Assert.Equal(1, Lines());

        // This press lands inside the area: the old points and line go, stroke numbers start again
        // at 0 and Recognized is cleared, but the last message stays.
        DrawLine(200, 700, 300, 800, steps: 4);
        Assert.Equal(5, slate.Points.Count);
        Assert.All(slate.Points, p => Assert.Equal(0, p.StrokeID));
        Assert.False(slate.Recognized);
        Assert.Equal(1, Lines());
        Assert.Equal("No match 0", slate.Message);
    }

    [Fact]
    public void Recognize_on_a_tap_logs_the_error_and_ends_the_pass()
    {
        game.Input.MovePointer(BottomLeft(300, 300));
        game.Input.SetPrimary(true);
        game.Frame();
        game.Input.SetPrimary(false);
        game.Frame();
        Press(RecognizeButton);
        // Recognized is set although no message was produced, so the flag does not depend on the
        // recognition succeeding.
        Assert.True(slate.Recognized);
        Assert.Null(slate.Message);
        Assert.True(game.Log.Contains(LogLevel.Error, "Slate"));
        // The release frame of the click drew nothing after the button.
        game.Input.MovePointerTopLeft(new Vector2(RecognizeButton.CentreX, RecognizeButton.CentreY));
        game.Input.SetPrimary(true);
        game.Frame();
        game.Input.SetPrimary(false);
        game.Frame();
        Assert.DoesNotContain(game.Engine.ImmediateGui.Commands, c => c.Control == GuiControl.TextField);
    }

    [Fact]
    public void A_recording_made_in_a_french_culture_reads_back_with_the_same_points()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            var stroke = new List<Vector2>();
            for (var i = 0; i < 10; i++) stroke.Add(new Vector2(100.25f + i * 17.5f, 900.75f - i * 33.125f));
            game.DrawStroke(stroke);
            Type("té");
            Press(AddButton);
            var file = Directory.GetFiles(Path.Combine(root, "data")).Single();
            // The file follows the current culture and so has decimal commas; the first point's Y
            // of 900.75 is stored negated.
            Assert.Contains("X = \"100,25\" Y = \"-900,75\"", File.ReadAllText(file));
            var read = TemplateReader.ReadFile(file);
            Assert.Equal("té", read.Name);
            Assert.Equal(slate.TrainingSet[0].Points, read.Points);
        }
        finally
        {
            // Put back even when an assertion fails, so later tests on this thread do not run
            // under French formatting.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
