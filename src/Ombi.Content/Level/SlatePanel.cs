using Ombi.Content.Behaviours;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Audio;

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

    public static readonly Color BoardColor = Color.Hex(Palette.Blackboard);

    public static readonly (string Name, Color Color)[] Chalks =
    [
        ("blanche", Color.Hex(Palette.Paper)),
        ("jaune", Color.Hex(Palette.Lemon)),
        ("rose", Color.Hex(Palette.Bubblegum)),
        ("bleue", Color.Hex(Palette.Aqua)),
    ];

    public const string TryAgainClip = "Sounds/encore.ogg";

    /// <summary>The wooden frame around the board, in world units: how far behind it, how wide, how thick.</summary>
    private const float FrameBehind = 0.3f;

    private const float FrameWidth = 0.3f;
    private const float FrameThickness = 0.2f;
    private const float BoardThickness = 0.1f;

    /// <summary>A chalk line's width: about 14 pixels on a 1080-pixel screen at the chalk's depth.</summary>
    private const float ChalkWidth = 0.12f;

    /// <summary>Any text size: the layout sets each from its box.</summary>
    private const float AnyFont = TextSizes.Notice;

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
        var panel = Widgets.Panel(hud, "SlateObj", Widgets.FullScreen, Color.Transparent, Layers.Slate, Corners.Square);
        var root = panel.Object;
        slate.SlateObj = root;

        var side = Widgets.Panel(root, "Colonne", ScreenPlacing.Unplaced, Widgets.Card, Layers.Slate + 1, Corners.Panel, Widgets.Sun);
        var heading = Widgets.Label(side.Object, "Consigne", ScreenPlacing.Unplaced, SlateLayout.Heading, AnyFont, Layers.Slate + 2);
        heading.Wrap = true;

        var model = Widgets.Image(side.Object, "Model", ScreenPlacing.Unplaced, Picture.Drawn("modèle-vide", 8, 8, p => { }), Layers.Slate + 2);
        slate.ImageModel = model;
        slate.ObjetModel = model.Object;
        slate.Model = ModelPictures(level);
        slate.stageInt = [.. AnswerTable.Entries.Where(e => e.Level == level).Select(e => e.Stage)];

        var board = Widgets.Panel(side.Object, "TabOperation", ScreenPlacing.Unplaced, Color.Hex(Palette.Butter), Layers.Slate + 2, Corners.Board, Widgets.Orange);
        slate.TabOperation = board.Object;
        var operation = Widgets.Label(board.Object, "TheOperation", ScreenPlacing.Unplaced, "", AnyFont, Layers.Slate + 3);
        slate.TheOperation = operation;
        board.Object.SetActive(false);

        var instruction = Widgets.Label(side.Object, "InstructionText", ScreenPlacing.Unplaced, "", AnyFont, Layers.Slate + 2);
        instruction.Wrap = true;
        slate.InstructionText = instruction;
        // The result stands beside (or under) the place where Ombi's sad face shows a drawing judged wrong.
        var status = Widgets.Label(side.Object, "infotext", ScreenPlacing.Unplaced, "", AnyFont, Layers.Slate + 2);
        status.Wrap = true;
        slate.infotext = status;
        var result = Widgets.Label(side.Object, "InfoTest", ScreenPlacing.Unplaced, "", AnyFont, Layers.Slate + 2);
        slate.InfoTest = result;
        var sign = Widgets.Image(side.Object, "PasEncore", ScreenPlacing.Unplaced, NotYetSign(), Layers.Slate + 3);
        sign.Object.SetActive(false);
        slate.effectAudio = [scene.Engine.Audio.Clip(TryAgainClip)];

        // The chalk colours sit on a strip of board, so the white one shows as chalk does.
        var tray = Widgets.Panel(side.Object, "Craies", ScreenPlacing.Unplaced, BoardColor, Layers.Slate + 2, Corners.Key);
        var chalks = new UiButton[Chalks.Length];
        for (var i = 0; i < Chalks.Length; i++)
        {
            var index = i;
            chalks[i] = Widgets.Button(tray.Object, "Craie " + Chalks[i].Name, ScreenPlacing.Unplaced, null, Chalks[i].Color, () => slate.SetColorCraie(index), Layers.Slate + 3);
            chalks[i].Roundness = Corners.Round;
        }

        var erase = BuildEraseControl(side.Object, slate);
        slate.EffaceObject = erase.Object;
        var validate = Widgets.IconButton(side.Object, "BtnCorrection", ScreenPlacing.Unplaced, Icons.Check(), Widgets.Green, slate.verification, Layers.Slate + 2);
        validate.Roundness = Corners.Control;
        slate.BtnCorrection = validate.Object;

        var wrong = BuildWrongPanel(root, slate);
        slate.IncorrectTab = wrong.Card.Object;
        var working = root.AddChild("CorrectionEncours");
        slate.CorrectionEncours = working;

        UiButton? opener = null;
        opener = Widgets.IconButton(hud, OpenerName, TouchLayout.SlateOpener, ChalkIcon(), Widgets.Violet, () =>
        {
            controle.SetSlate("on");
            root.SetActive(true);
            opener!.Object.SetActive(false);
            slate.CheckModelDisplay(GameControle.stage);
        }, Layers.Controls);
        opener.Edge = ScreenEdge.Top;
        FingertipSizes.Keep(opener, TouchLayout.FromCorner(opener.Rect, TouchLayout.OpenersCorner));
        slate.SlateBtn = opener.Object;

        // The child's way out; the drawing stays on the board, and the control to come back with.
        var close = Widgets.IconButton(side.Object, "Fermer l'ardoise", ScreenPlacing.Unplaced, Icons.Close(), Widgets.Red, () =>
        {
            controle.SetSlate("off");
            root.SetActive(false);
            opener.Object.SetActive(true);
        }, Layers.Slate + 4);

        var parts = new ColumnParts(side, close, heading, model, board, operation, instruction, sign, status, result, tray, chalks, erase, validate, wrong);
        void LayOut()
        {
            var app = scene.Engine.App;
            var canvas = scene.Engine.Canvas;
            parts.Place(SlateLayout.For(app.ScreenWidth, app.ScreenHeight, canvas.Scale, canvas.Origin));
        }
        LayOut();
        slateObject.AddComponent<WindowLayout>().LayOut = LayOut;
        slate.ScreenChanged += placeBoard;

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
            frame.Transform.Position = centre + camera.Transform.Forward * FrameBehind;
            frame.Transform.Rotation = camera.Transform.Rotation;
            wood.Size = new Vector3(MathF.Abs(size.X) + 2f * FrameWidth, MathF.Abs(size.Y) + 2f * FrameWidth, FrameThickness);
            board.Transform.Position = centre;
            board.Transform.Rotation = camera.Transform.Rotation;
            slateMesh.Size = new Vector3(MathF.Abs(size.X), MathF.Abs(size.Y), BoardThickness);
        }

        Place();
        return (Place, wood.SharedMaterial);
    }

    private static ObjectTemplate ChalkStroke(string name, Color color) => new("Craie " + name, obj =>
    {
        var line = obj.AddComponent<Polyline>();
        line.Color = color;
        line.Width = ChalkWidth;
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
    /// it is the child's sign to try again: it takes the whole width of the column (the validation
    /// control, which shares its place, never shows at the same time), in the red of "not yet",
    /// with a go-round-again arrow and the words a grown-up would say.
    /// </summary>
    private static UiButton BuildEraseControl(SceneObject column, ardoise slate)
    {
        var erase = Widgets.Button(column, "EffaceObject", ScreenPlacing.Unplaced, null, Widgets.Red, slate.cleanArdoise, Layers.Slate + 2);
        erase.Roundness = Corners.Control;
        Widgets.Image(erase.Object, "Image", ScreenPlacing.Unplaced, Icons.Retry(), Layers.Slate + 3);
        Widgets.Label(erase.Object, "Texte", ScreenPlacing.Unplaced, SlateLayout.EraseCaption, AnyFont, Layers.Slate + 3).Wrap = true;
        return erase;
    }

    private static WrongParts BuildWrongPanel(SceneObject root, ardoise slate)
    {
        var card = Widgets.Panel(root, "IncorrectTab", ScreenPlacing.Unplaced, Widgets.Card, Layers.Lost, Corners.Card, Widgets.Red);
        card.ReceivesPointer = true;
        var message = Widgets.Label(card.Object, "Message", ScreenPlacing.Unplaced, SlateLayout.WrongMessage, AnyFont, Layers.Lost + 1);
        message.Wrap = true;
        var advice = Widgets.Label(card.Object, "Conseil", ScreenPlacing.Unplaced, SlateLayout.WrongAdvice, AnyFont, Layers.Lost + 1);
        advice.Wrap = true;
        var retry = Widgets.Button(card.Object, "Réessayer", ScreenPlacing.Unplaced, "Réessayer", Widgets.Green, () =>
        {
            card.Object.SetActive(false);
            slate.cleanArdoise();
        }, Layers.Lost + 2);
        return new WrongParts(card, message, advice, retry);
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
