using System.Numerics;
using Ombi.Content.Behaviours;
using Ombi.Content.Interface;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Level;

/// <summary>
/// The chalk slate of a level: a blackboard in front of the slate camera that fills the draw area
/// (from 100 pixels to the right third of the screen), and in the right third the model of the
/// word to write, the instruction and status lines, the chalk colours and the erase and
/// validation controls. The control that opens it stays hidden until the world shows it (the
/// robot at a chalkboard); a validated answer hides it again.
/// </summary>
internal static class SlatePanel
{
    /// <summary>The board stands a little behind the chalk, which is drawn 10 units in front of the camera.</summary>
    public const float BoardDepth = 11f;

    public static readonly Color BoardColor = Color.Hex("#1F4D3A");

    public static readonly (string Name, Color Color)[] Chalks =
    [
        ("blanche", Color.Hex(Palette.Paper)),
        ("jaune", Color.Hex(Palette.Lemon)),
        ("rose", Color.Hex("#FF9ECF")),
        ("bleue", Color.Hex("#8CE0FF")),
    ];

    public const string TryAgainClip = "Sounds/encore.ogg";

    private const float Column = 1400f;
    private const float ColumnWidth = 500f;

    public const string OpenerName = "SlateBtn";

    public static SlateParts Build(Scene scene, int level, LevelInterface hudParts, CameraPair cameras, MascotVoice voice, bool developerMode)
    {
        var hud = hudParts.Root;
        var controle = hudParts.Controle;
        var camera = cameras.Slate;
        // When the world camera is off, the chalk is drawn in front of the main camera: this one.
        camera.Object.Tag = Camera.MainCameraTag;

        var (placeBoard, boardFrame) = BuildBoard(scene, camera);

        var slateObject = scene.CreateObject("Ardoise");
        slateObject.Transform.Position = camera.Transform.Position;
        slateObject.AddComponent<AudioSource>();
        var slate = slateObject.AddComponent<ardoise>();
        // "--dev" turns on the developer controls that record new templates for the level.
        slate.Dev = developerMode;
        slate.cusmStyle = new GuiStyle { Border = Widgets.Sun };
        slate.CraieOBject = Chalks.Select(c => ChalkStroke(c.Name, c.Color)).ToArray<ObjectTemplate?>();
        slate.ControleObject = hudParts.ControleObject;
        slate.VoiceMngObject = voice.Object;

        // The panel covers the whole screen but takes no pointer, so the chalk reaches the board.
        var panel = Widgets.Panel(hud, "SlateObj", new UiRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight), Color.Transparent, 30, 0f);
        var root = panel.Object;
        slate.SlateObj = root;

        var (left, k) = ColumnPlace(scene);
        UiRect R(float x, float y, float width, float height) => new(x * k, y * k, width * k, height * k);
        var side = Widgets.Panel(root, "Colonne", ColumnRect(left, k), Widgets.Card, 31, 0.08f, Widgets.Sun);
        Widgets.Label(side.Object, "Consigne", R(10, 6, ColumnWidth - 80, 64), "Écris au tableau :", 56 * k, 32);

        var model = Widgets.Image(side.Object, "Model", R(10, 98, ColumnWidth, 240), Picture.Drawn("modèle-vide", 8, 8, p => { }), 32);
        slate.ImageModel = model;
        slate.ObjetModel = model.Object;
        slate.Model = ModelPictures(level);
        slate.stageInt = [.. AnswerTable.Entries.Where(e => e.Level == level).Select(e => e.Stage)];

        var board = Widgets.Panel(side.Object, "TabOperation", R(10, 98, ColumnWidth, 240), Color.Hex(Palette.Butter), 32, 0.1f, Widgets.Orange);
        slate.TabOperation = board.Object;
        slate.TheOperation = Widgets.Label(board.Object, "TheOperation", R(0, 0, ColumnWidth, 240), "", 110 * k, 33);
        board.Object.SetActive(false);

        slate.InstructionText = Widgets.Label(side.Object, "InstructionText", R(10, 340, ColumnWidth, 64), "", 56 * k, 32);
        // The result stands right of the place where Ombi's sad face shows a drawing judged wrong.
        var status = Widgets.Label(side.Object, "infotext", R(190, 400, ColumnWidth - 180, 120), "", 54 * k, 32);
        status.Wrap = true;
        slate.infotext = status;
        slate.InfoTest = Widgets.Label(side.Object, "InfoTest", R(190, 520, ColumnWidth - 180, 62), "", 54 * k, 32);
        var sign = Widgets.Image(side.Object, "PasEncore", R(10, 402, 178, 178), NotYetSign(), 33);
        sign.Object.SetActive(false);
        slate.effectAudio = [scene.Engine.Audio.Clip(TryAgainClip)];

        // The chalk colours sit on a strip of board, so the white one shows as chalk does.
        var tray = Widgets.Panel(side.Object, "Craies", R(10, 582, ColumnWidth, 124), BoardColor, 32, 0.3f);
        for (var i = 0; i < Chalks.Length; i++)
        {
            var index = i;
            var chalk = Widgets.Button(tray.Object, "Craie " + Chalks[i].Name, R(12 + i * 122, 9, 106, 106), null, Chalks[i].Color, () => slate.SetColorCraie(index), 33);
            chalk.Roundness = 1f;
        }

        slate.EffaceObject = BuildEraseControl(side.Object, R(10, 716, ColumnWidth, 200), 58 * k, slate);
        var validate = Widgets.IconButton(side.Object, "BtnCorrection", R(272, 722, 226, 190), Icons.Check(), Widgets.Green, slate.verification, 32);
        validate.Roundness = 0.4f;
        slate.BtnCorrection = validate.Object;

        slate.IncorrectTab = BuildWrongPanel(root, slate);
        var working = root.AddChild("CorrectionEncours");
        slate.CorrectionEncours = working;

        UiButton? opener = null;
        opener = Widgets.IconButton(hud, OpenerName, new UiRect(1716, 346, 176, 176), ChalkIcon(), Widgets.Violet, () =>
        {
            controle.SetSlate("on");
            root.SetActive(true);
            opener!.Object.SetActive(false);
            slate.CheckModelDisplay(GameControle.stage);
        }, 20);
        opener.Edge = ScreenEdge.Top;
        FingertipSizes.Keep(opener, TouchLayout.FromCorner(opener.Rect, TouchLayout.OpenersCorner));
        slate.SlateBtn = opener.Object;

        // The child's way out; the drawing stays on the board, and the control to come back with.
        Widgets.IconButton(side.Object, "Fermer l'ardoise", R(ColumnWidth - 76, 4, 90, 90), Icons.Close(), Widgets.Red, () =>
        {
            controle.SetSlate("off");
            root.SetActive(false);
            opener.Object.SetActive(true);
        }, 34);

        var columnScale = k;
        slate.ScreenChanged += () =>
        {
            placeBoard();
            columnScale = FollowScreen(scene, side, columnScale);
        };

        var verdict = root.AddComponent<SlateVerdict>();
        verdict.Slate = slate;
        verdict.Sign = sign.Object;
        verdict.Results = [status, slate.InfoTest];
        verdict.BoardFrame = boardFrame;
        verdict.FrameColor = boardFrame.Color;

        root.SetActive(false);
        opener.Object.SetActive(false);
        return new SlateParts(slate, root, opener.Object);
    }

    /// <summary>
    /// Where the column of controls starts (reference pixels) and how much it shrinks. The draw
    /// area ends at 100 + W − W div 3 screen pixels, while the interface scales with the screen:
    /// below 1920 × 1080, or on a wider screen, the column at its usual place would reach into
    /// the draw area, and every tap on one of its controls there would also put a point into the
    /// drawing, far from the word, which spoils its recognition. So the column starts right of
    /// that edge and, where the screen then leaves it less room, shrinks to fit.
    /// </summary>
    private static (float Left, float Scale) ColumnPlace(Scene scene)
    {
        var w = scene.Engine.App.ScreenWidth;
        var canvas = scene.Engine.Canvas;
        var areaRight = canvas.ToReference(new Vector2(ardoise.AreaFor(w, scene.Engine.App.ScreenHeight).Right, 0)).X;
        var screenRight = canvas.ToReference(new Vector2(w, 0)).X;
        var left = MathF.Ceiling(MathF.Max(Column - 8, areaRight + 12));
        var scale = Math.Clamp((screenRight - 8 - left) / (ColumnWidth + 20), 0.5f, 1f);
        return (left, scale);
    }

    private static UiRect ColumnRect(float left, float scale) => new(left, 140, (ColumnWidth + 20) * scale, 928 * scale);

    /// <summary>
    /// The column after a change of screen size: at its place right of the new draw area, its
    /// controls and texts grown or shrunk together to the room it has there.
    /// </summary>
    /// <returns>The column's new scale.</returns>
    private static float FollowScreen(Scene scene, UiElement column, float scale)
    {
        var (left, k) = ColumnPlace(scene);
        column.Rect = ColumnRect(left, k);
        var ratio = k / scale;
        if (ratio == 1f) return k;
        foreach (var child in column.Transform.Children) FingertipSizes.Rescale(child, ratio);
        return k;
    }

    /// <summary>
    /// A blackboard in a wooden frame, exactly behind the draw area as the slate camera sees it.
    /// </summary>
    /// <returns>What puts it there again for the screen's size of the moment, and the frame's material.</returns>
    private static (Action Place, Material Frame) BuildBoard(Scene scene, Camera camera)
    {
        var frame = scene.CreateObject("Cadre du tableau");
        var wood = frame.AddComponent<MeshRenderer>();
        wood.Shape = Shape.Cube;
        wood.SharedMaterial = new Material(Color.Hex(Palette.Bark));

        var board = scene.CreateObject("Tableau");
        var slateMesh = board.AddComponent<MeshRenderer>();
        slateMesh.Shape = Shape.Cube;
        slateMesh.SharedMaterial = new Material(BoardColor);

        void Place()
        {
            var app = scene.Engine.App;
            var w = app.ScreenWidth;
            var h = app.ScreenHeight;
            var area = ardoise.AreaFor(w, h);
            var lowLeft = camera.ScreenToWorld(new Vector2(area.Left, area.Top), BoardDepth, w, h);
            var highRight = camera.ScreenToWorld(new Vector2(area.Right, area.Bottom), BoardDepth, w, h);
            var centre = (lowLeft + highRight) / 2f;
            var size = highRight - lowLeft;
            frame.Transform.Position = centre + camera.Transform.Forward * 0.3f;
            frame.Transform.Rotation = camera.Transform.Rotation;
            wood.Size = new Vector3(MathF.Abs(size.X) + 0.6f, MathF.Abs(size.Y) + 0.6f, 0.2f);
            board.Transform.Position = centre;
            board.Transform.Rotation = camera.Transform.Rotation;
            slateMesh.Size = new Vector3(MathF.Abs(size.X), MathF.Abs(size.Y), 0.1f);
        }

        Place();
        return (Place, wood.SharedMaterial);
    }

    private static ObjectTemplate ChalkStroke(string name, Color color) => new("Craie " + name, obj =>
    {
        var line = obj.AddComponent<Polyline>();
        line.Color = color;
        // About 14 pixels on a 1080-pixel screen at the chalk's depth.
        line.Width = 0.12f;
    });

    /// <summary>One picture per stage: the answer to copy, big, in the game's typeface.</summary>
    public static Picture?[] ModelPictures(int level)
    {
        var entries = AnswerTable.Entries.Where(e => e.Level == level).ToList();
        if (entries.Count == 0) return [];
        var pictures = new Picture?[entries.Max(e => e.Stage) + 1];
        foreach (var e in entries) pictures[e.Stage] = ModelPicture(e.Answer);
        return pictures;
    }

    public static Picture ModelPicture(string answer) => SlateModel.Draw(answer);

    /// <summary>
    /// The erase control only shows once the slate has judged the drawing wrong or too weak, so
    /// it is the child's sign to try again: it takes the whole width of the row (the validation
    /// control, which shares the row, never shows at the same time), in the red of "not yet",
    /// with a go-round-again arrow and the words a grown-up would say.
    /// </summary>
    private static SceneObject BuildEraseControl(SceneObject column, UiRect rect, float fontSize, ardoise slate)
    {
        var erase = Widgets.Button(column, "EffaceObject", rect, null, Widgets.Red, slate.cleanArdoise, 32);
        erase.Roundness = 0.4f;
        var side = rect.Height * 0.62f;
        var pad = rect.Width * 0.04f;
        Widgets.Image(erase.Object, "Image", new UiRect(pad, (rect.Height - side) / 2f, side, side), Icons.Retry(), 33);
        var text = pad * 2f + side;
        var caption = Widgets.Label(erase.Object, "Texte", new UiRect(text, 0, rect.Width - text - pad, rect.Height), "Efface et recommence", fontSize, 33);
        caption.Wrap = true;
        return erase.Object;
    }

    private static SceneObject BuildWrongPanel(SceneObject root, ardoise slate)
    {
        var card = Widgets.Panel(root, "IncorrectTab", new UiRect(330, 300, 900, 460), Widgets.Card, 40, 0.15f, Widgets.Red);
        card.ReceivesPointer = true;
        Widgets.Label(card.Object, "Message", new UiRect(30, 40, 840, 120), "Ce n'est pas encore ça !", 76, 41);
        Widgets.Label(card.Object, "Conseil", new UiRect(30, 160, 840, 90), "Regarde le modèle et essaie encore.", 60, 41);
        Widgets.Button(card.Object, "Réessayer", new UiRect(250, 280, 400, 150), "Réessayer", Widgets.Green, () =>
        {
            card.Object.SetActive(false);
            slate.cleanArdoise();
        }, 42, 64);
        return card.Object;
    }

    /// <summary>Ombi's sad face with a red cross: "not yet", for a child who cannot read.</summary>
    private static Picture NotYetSign() => Picture.Drawn("pas-encore", 256, 256, p =>
    {
        Icons.DrawOmbiFace(p, 256, sad: true);
        var badge = new Vector2(196, 196);
        p.FillCircle(badge, 52, Color.White);
        p.FillCircle(badge, 44, SlateVerdict.WrongRed);
        p.Line(badge + new Vector2(-20, -20), badge + new Vector2(20, 20), 13, Color.White);
        p.Line(badge + new Vector2(-20, 20), badge + new Vector2(20, -20), 13, Color.White);
    });

    /// <summary>A stick of chalk over a little board: the control that opens the slate.</summary>
    private static Picture ChalkIcon() => Picture.Drawn("ardoise", 256, 256, p =>
    {
        p.FillRoundedRect(28, 48, 200, 150, 0.15f, Color.Hex(Palette.Bark));
        p.FillRoundedRect(42, 62, 172, 122, 0.1f, BoardColor);
        p.Line(new Vector2(70, 150), new Vector2(110, 90), 8, Color.Hex(Palette.Paper));
        p.Line(new Vector2(110, 90), new Vector2(140, 150), 8, Color.Hex(Palette.Paper));
        p.Line(new Vector2(150, 215), new Vector2(215, 150), 18, Color.Hex(Palette.Paper));
    });
}
