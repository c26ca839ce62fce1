/*
 * Builds a level rig whose scene also holds an ardoise component with its object, label, image and
 * chalk references filled in. Start runs the private constructor, which hands LevelRig.Start a
 * More callback; that callback creates the slate and lets the test adjust it. A test can then call
 * Open, feed strokes through Draw, and read the outcome from Status, Shown or the component
 * itself.
 */
using System.Numerics;
using Ombi.Game.slate;
using Ombi.Game.Tests.Rig;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.slate;

/// <summary>A level rig with a slate wired to plain objects and labels, its templates given by the test.</summary>
public sealed class SlateRig
{
    private SlateRig(Action<ardoise>? configure, int screenWidth, FileStore? files, AppServices? app)
    {
        Rig = LevelRig.Start(new RigSetup
        {
            Files = files,
            App = app,
            OtherVoices = [LevelRig.Clip("bravo", 1f)],
            More = (scene, rig) =>
            {
                // Set before the slate component is added, so the component meets this width from
                // its first moment.
                scene.Engine.App.ScreenWidth = screenWidth;
                var obj = scene.CreateObject("slate");
                obj.Transform.Position = new Vector3(0, 0, -5);
                obj.AddComponent<AudioSource>();
                Slate = obj.AddComponent<ardoise>();
                Slate.ControleObject = rig.ControleObject;
                Slate.VoiceMngObject = rig.VoiceObject;
                Slate.EffaceObject = scene.CreateObject("erase");
                Slate.IncorrectTab = scene.CreateObject("wrong");
                Slate.SlateObj = scene.CreateObject("panel");
                Slate.SlateBtn = scene.CreateObject("opener");
                Slate.CorrectionEncours = scene.CreateObject("working");
                Slate.BtnCorrection = scene.CreateObject("validate");
                Slate.TabOperation = scene.CreateObject("board");
                Slate.ObjetModel = scene.CreateObject("model");
                Slate.infotext = scene.CreateObject("status").AddComponent<UiLabel>();
                Slate.InfoTest = scene.CreateObject("class").AddComponent<UiLabel>();
                Slate.InstructionText = scene.CreateObject("instruction").AddComponent<UiLabel>();
                Slate.TheOperation = scene.CreateObject("operation").AddComponent<UiLabel>();
                Slate.ImageModel = scene.CreateObject("picture").AddComponent<UiImage>();
                Slate.CraieOBject = [Chalk("white"), Chalk("yellow")];
                // Runs after the default wiring, so a test can replace or clear anything set
                // above.
                configure?.Invoke(Slate);
            },
        });
    }

    public LevelRig Rig { get; }

    public HeadlessGame Game => Rig.Game;

    /// <summary>
    /// Assigned inside the More callback; until that has run it is null, despite the non-nullable
    /// type.
    /// </summary>
    public ardoise Slate { get; private set; } = null!;

    public static ObjectTemplate Chalk(string name) => new(name, o => o.AddComponent<Polyline>());

    public static SlateRig Start(Action<ardoise>? configure = null, int screenWidth = 1920, FileStore? files = null, AppServices? app = null) =>
        new(configure, screenWidth, files, app);

    /// <summary>
    /// Switches the slate on through the level's controller, then runs one frame so the switch is
    /// processed before the test goes on. Returns the rig so calls chain, as in
    /// SlateRig.Start().Open().
    /// </summary>
    public SlateRig Open()
    {
        Rig.Controle.SetSlate("on");
        Game.Frame();
        return this;
    }

    public string? Status => Slate.infotext!.Text;

    /// <summary>
    /// Takes a scene object name, such as "panel" or "validate" from the constructor, and reads
    /// that object's own active flag.
    /// </summary>
    public bool Shown(string name) => Game.Scene.Find(name)!.ActiveSelf;

    /// <summary>A stroke through points of a shape laid out in a box of the draw area.</summary>
    public void Draw(IEnumerable<Vector2> points) => Game.DrawStroke(points.ToList());
}
