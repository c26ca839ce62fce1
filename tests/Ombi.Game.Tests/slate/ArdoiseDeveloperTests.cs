/*
 * Drives the slate's developer bar through simulated pointer presses and typed text, then inspects
 * the drawn commands, the recognition state and the recorded template files. Each test gets its
 * own temporary folder tree and a clock with known readings, which makes file names predictable. A
 * typical run opens the slate, draws a shape, clicks into the name field, types a name and presses
 * Add. Tests that expect a recording to succeed must first create the level folder, because the
 * constructor leaves it out.
 */
using System.Numerics;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.slate;

/// <summary>The slate's developer controls: drawn only in developer mode, open or not, recording below the application data folder.</summary>
[Collection(ClassWideState.Name)]
public sealed class ArdoiseDeveloperTests : IDisposable
{
    /// <summary>
    /// The clock's first reading is exactly this value, which lets a test name the first recorded
    /// file in full.
    /// </summary>
    private const long Now = 133_900_000_000_000_000;
    // Along the bottom of a 1920 × 1080 screen, left of the column that starts at 1380.
    private static readonly UiRect Recognize = new(110, 1023, 180, 50);
    /// <summary>
    /// The bar runs from 1023 to 1073, below the 1016 high box of the draw area, so a click on it
    /// does not start a stroke.
    /// </summary>
    private static readonly UiRect NameField = new(410, 1023, 240, 50);
    private static readonly UiRect Add = new(660, 1023, 110, 50);

    private readonly string root = Path.Combine(Path.GetTempPath(), "ombi-ardoise-dev-" + Guid.NewGuid().ToString("N"));
    private readonly FileStore files;

    private sealed class FixedClock(DiagnosticLog log) : AppServices(log)
    {
        /// <summary>
        /// Rises by one per reading, so recordings made with the same name get different file
        /// names.
        /// </summary>
        private long ticks;

        /// <summary>A hundred nanoseconds later at every reading, as a real clock would be.</summary>
        public override long FileTimeNow() => Now + ticks++;
    }

    public ArdoiseDeveloperTests()
    {
        // Only the resource folder is created; the data and application folders stay absent until
        // something makes them.
        Directory.CreateDirectory(Path.Combine(root, "res"));
        files = new FileStore(Path.Combine(root, "res"), Path.Combine(root, "data"), Path.Combine(root, "app"));
    }

    /// <summary>
    /// The test framework makes a new instance for each test and disposes it afterwards, so this
    /// removes one test's tree only.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    private string LevelFolder => Path.Combine(root, "app", "PDollar", "Resources", "GestureSet", "data", "chap1");

    private SlateRig Start(bool dev) => SlateRig.Start(s => s.Dev = dev, files: files, app: new FixedClock(new DiagnosticLog()));

    /// <summary>
    /// Press and release each need a frame of their own: with both in one frame the game would see
    /// no change of the button.
    /// </summary>
    private static void Click(SlateRig s, UiRect rect)
    {
        s.Game.Input.MovePointerTopLeft(new Vector2(rect.CentreX, rect.CentreY));
        s.Game.Input.SetPrimary(true);
        s.Game.Frame();
        s.Game.Input.SetPrimary(false);
        s.Game.Frame();
    }

    private static void Type(SlateRig s, string text)
    {
        // The click gives the field the focus first; the text is then consumed in a separate
        // frame.
        Click(s, NameField);
        s.Game.Input.TypedText = text;
        s.Game.Frame();
    }

    /// <summary>
    /// Holds the commands of the latest pass, not a running total: a control missing from that pass
    /// is missing here even if an earlier one drew it.
    /// </summary>
    private static IReadOnlyList<GuiCommand> Drawn(SlateRig s) => s.Game.Engine.ImmediateGui.Commands;

    [Fact]
    public void Without_developer_mode_the_pass_only_sets_the_text_field_size()
    {
        var s = Start(dev: false).Open();
        s.Draw(Shapes.Ring);
        Click(s, Recognize);
        Assert.Empty(Drawn(s));
        // The size is set even though nothing is drawn, so the pass itself does run outside
        // developer mode.
        Assert.Equal(50, s.Game.Engine.ImmediateGui.Skin.TextField.FontSize);
        Assert.False(s.Slate.Recognized);
    }

    [Fact]
    public void The_controls_are_drawn_only_while_the_slate_is_open_in_a_bar_the_draw_area_leaves_free()
    {
        var s = Start(dev: true);
        Assert.Empty(Drawn(s));

        s.Open();
        var drawn = Drawn(s);
        Assert.Equal([GuiControl.Box, GuiControl.Box, GuiControl.Label, GuiControl.Button, GuiControl.Label, GuiControl.TextField, GuiControl.Button], drawn.Select(c => c.Control));
        Assert.Equal(new UiRect(100, 0, 1280, 1016), drawn[0].Rect);
        Assert.Equal("Draw Area", drawn[1].Text);
        Assert.Equal(30, drawn[2].FontSize);
        Assert.Equal(50, drawn[5].FontSize);
        Assert.Equal([Recognize, NameField, Add], new[] { drawn[3].Rect, drawn[5].Rect, drawn[6].Rect });
        // The two boxes are skipped because only the bar's controls are held to the range 100 to
        // 1380, the width of the draw area.
        Assert.All(drawn.Skip(2), c => Assert.True(c.Rect.X >= 100 && c.Rect.X + c.Rect.Width <= 1380, $"{c.Control} at {c.Rect}"));

        // A press on the bar adds nothing to the drawing.
        Click(s, NameField);
        Click(s, Add);
        Assert.Empty(s.Slate.Points);
    }

    [Fact]
    public void Recognize_on_a_right_drawing_offers_the_validation()
    {
        var s = Start(dev: true).Open();
        s.Slate.TrainingSet.Add(Shapes.Template("ra", Shapes.Ring));
        GameControle.TheResult = "ra";
        s.Draw(Shapes.Ring);

        Click(s, Recognize);
        // The click ends with the frame that recognises; one more frame lets the slate show the
        // control for that result.
        s.Game.Frame();

        Assert.Equal("ra 1", s.Slate.message);
        Assert.True(s.Shown("validate"));
        Assert.False(s.Shown("erase"));
        Assert.False(s.Slate.JudgedWrong);
    }

    [Fact]
    public void Ten_drawings_of_one_answer_are_recorded_in_a_row_without_leaving_the_slate()
    {
        Directory.CreateDirectory(LevelFolder);
        var s = Start(dev: true).Open();
        s.Draw(Shapes.Ring);
        // Eight seconds is longer than the seven after which a lift is judged outside developer
        // mode.
        s.Game.Seconds(8);
        // In developer mode a lift arms no recognition.
        Assert.False(s.Slate.Recognized);
        Type(s, "ra");
        var before = s.Slate.TrainingSet.Count;

        for (var i = 0; i < 10; i++)
        {
            // The first round records the ring drawn above. Later rounds draw circles with radii
            // from 160 to 240, since each recording clears the board.
            if (i > 0) s.Draw(Shapes.Circle(new(700, 500), 150 + i * 10));
            Click(s, Add);
            // Each recording leaves a clean board and the name, ready for the next drawing.
            Assert.Empty(s.Slate.Points);
            Assert.Equal("ra", s.Slate.NewGestureName);
        }

        // One more pass is needed for the bar to show the total that includes the tenth recording.
        s.Game.Frame();
        Assert.True(GameControle.SlateOn);
        var files = Directory.GetFiles(LevelFolder);
        Assert.Equal(10, files.Length);
        Assert.Contains(Path.Combine(LevelFolder, $"ra-{Now}.xml"), files);
        Assert.All(files, f => Assert.Equal("ra", TemplateReader.ReadFile(f).Name));
        Assert.Equal(Enumerable.Repeat("ra", 10), s.Slate.TrainingSet.Skip(before).Select(g => g.Name));
        var data = Path.Combine(root, "data");
        // Passes if the folder is absent or if it holds no file at any depth; empty directories
        // are accepted.
        Assert.False(Directory.Exists(data) && Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Any(), "nothing goes to the per-app data folder");
        Assert.Contains(Drawn(s), c => c.Text == "ra : 10 enregistré(s)");
    }

    [Fact]
    public void A_recording_into_a_missing_folder_is_logged_and_keeps_the_name()
    {
        var s = Start(dev: true).Open();
        // The level folder is deliberately not created in this test, so the write has nowhere to
        // go.
        s.Draw(Shapes.Slash);
        Type(s, "ti");
        var before = s.Slate.TrainingSet.Count;
        Click(s, Add);
        Assert.Equal(before, s.Slate.TrainingSet.Count);
        Assert.Equal("ti", s.Slate.NewGestureName);
        Assert.Contains(s.Game.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("ardoise", StringComparison.Ordinal));
    }

    [Fact]
    public void A_name_too_long_for_a_file_is_refused_with_a_message_at_every_press()
    {
        Directory.CreateDirectory(LevelFolder);
        var s = Start(dev: true).Open();
        s.Draw(Shapes.Slash);
        // In UTF-8 these 120 letters take 240 bytes, and the dash, 18 digits and extension add 23.
        // That makes 263 bytes, over the 255 many file systems allow, though it is only 143
        // characters.
        var name = new string('é', 120);
        Type(s, name);
        var before = s.Slate.TrainingSet.Count;

        Click(s, Add);
        // The second press shows that the first refusal left the name in place and that the
        // message is given again.
        Click(s, Add);

        Assert.StartsWith(DeveloperRecording.NameTooLong, s.Slate.message);
        Assert.Equal(name, s.Slate.NewGestureName);
        Assert.Equal(before, s.Slate.TrainingSet.Count);
        Assert.Empty(Directory.GetFiles(LevelFolder));
        Assert.DoesNotContain(s.Game.Log.Entries, e => e.Level == LogLevel.Error);
        // The controls after "Add" are still drawn: the pass was not cut short.
        Assert.Contains(Drawn(s), c => c.Control == GuiControl.TextField);
    }

    [Fact]
    public void Recognize_on_an_empty_drawing_ends_the_pass_before_the_name_field()
    {
        var s = Start(dev: true).Open();
        s.Game.Input.MovePointerTopLeft(new Vector2(Recognize.CentreX, Recognize.CentreY));
        s.Game.Input.SetPrimary(true);
        s.Game.Frame();
        s.Game.Input.SetPrimary(false);
        s.Game.Frame();
        // The flag is set before the recognition fails on the empty board, and the failure then
        // ends the pass, so the later controls are missing from this frame.
        Assert.True(s.Slate.Recognized);
        Assert.DoesNotContain(Drawn(s), c => c.Control == GuiControl.TextField);
        Assert.Contains(s.Game.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
