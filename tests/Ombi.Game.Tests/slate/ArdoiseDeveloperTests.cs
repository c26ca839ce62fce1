using System.Numerics;
using Ombi.Game.slate;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.slate;

/// <summary>The slate's developer controls: drawn only in developer mode, open or not, recording below the application data folder.</summary>
[Collection(ClassWideState.Name)]
public sealed class ArdoiseDeveloperTests : IDisposable
{
    private const long Now = 133_900_000_000_000_000;
    private static readonly UiRect Recognize = new(1820, 10, 100, 30);
    private static readonly UiRect NameField = new(1770, 150, 100, 50);
    private static readonly UiRect Add = new(1870, 150, 50, 50);

    private readonly string root = Path.Combine(Path.GetTempPath(), "ombi-ardoise-dev-" + Guid.NewGuid().ToString("N"));
    private readonly FileStore files;

    private sealed class FixedClock(DiagnosticLog log) : AppServices(log)
    {
        public override long FileTimeNow() => Now;
    }

    public ArdoiseDeveloperTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "res"));
        files = new FileStore(Path.Combine(root, "res"), Path.Combine(root, "data"), Path.Combine(root, "app"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string LevelFolder => Path.Combine(root, "app", "PDollar", "Resources", "GestureSet", "data", "chap1");

    private SlateRig Start(bool dev) => SlateRig.Start(s => s.Dev = dev, files: files, app: new FixedClock(new DiagnosticLog()));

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
        Click(s, NameField);
        s.Game.Input.TypedText = text;
        s.Game.Frame();
    }

    private static IReadOnlyList<GuiCommand> Drawn(SlateRig s) => s.Game.Engine.ImmediateGui.Commands;

    [Fact]
    public void Without_developer_mode_the_pass_only_sets_the_text_field_size()
    {
        var s = Start(dev: false).Open();
        s.Draw(Shapes.Ring);
        Click(s, Recognize);
        Assert.Empty(Drawn(s));
        Assert.Equal(50, s.Game.Engine.ImmediateGui.Skin.TextField.FontSize);
        Assert.False(s.Slate.Recognized);
    }

    [Fact]
    public void The_controls_are_drawn_with_their_sizes_even_while_the_slate_is_closed()
    {
        var s = Start(dev: true);
        var drawn = Drawn(s);
        Assert.Equal([GuiControl.Box, GuiControl.Box, GuiControl.Label, GuiControl.Button, GuiControl.Label, GuiControl.TextField, GuiControl.Button], drawn.Select(c => c.Control));
        Assert.Equal(new UiRect(100, 0, 1280, 1080), drawn[0].Rect);
        Assert.Equal("Draw Area", drawn[1].Text);
        Assert.Equal(30, drawn[2].FontSize);
        Assert.Equal(new UiRect(10, 1040, 500, 50), drawn[2].Rect);
        Assert.Equal(50, drawn[5].FontSize);
        Assert.Equal(NameField, drawn[5].Rect);
        Assert.Equal(Add, drawn[6].Rect);
    }

    [Fact]
    public void A_drawing_recorded_as_ra_lands_beside_the_level_templates_and_counts_at_once()
    {
        Directory.CreateDirectory(LevelFolder);
        var s = Start(dev: true).Open();
        s.Draw(Shapes.Ring);
        s.Game.Seconds(8);
        // In developer mode a lift arms no recognition.
        Assert.False(s.Slate.Recognized);

        Type(s, "ra");
        Click(s, Add);
        var file = Path.Combine(LevelFolder, $"ra-{Now}.xml");
        Assert.True(File.Exists(file));
        Assert.Equal("ra", TemplateReader.ReadFile(file).Name);
        Assert.Equal("ra", s.Slate.TrainingSet[^1].Name);
        Assert.Equal("", s.Slate.NewGestureName);
        var data = Path.Combine(root, "data");
        Assert.False(Directory.Exists(data) && Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Any(), "nothing goes to the per-app data folder");

        // The controls work on the drawing as it stands, with the slate closed too.
        s.Rig.Controle.SetSlate("off");
        s.Game.Frame();
        Click(s, Recognize);
        Assert.True(s.Slate.Recognized);
        Assert.Equal("ra 1", s.Slate.message);
    }

    [Fact]
    public void A_recording_into_a_missing_folder_is_logged_and_keeps_the_name()
    {
        var s = Start(dev: true).Open();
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
        var name = new string('é', 120);
        Type(s, name);
        var before = s.Slate.TrainingSet.Count;

        Click(s, Add);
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
        Assert.True(s.Slate.Recognized);
        Assert.DoesNotContain(Drawn(s), c => c.Control == GuiControl.TextField);
        Assert.Contains(s.Game.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
