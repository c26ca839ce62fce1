using System.Drawing;
using System.Globalization;
using System.Numerics;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Gestures;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;

// The slate keeps the name it was designed with, lower case included.
#pragma warning disable CS8981

namespace Ombi.Game.slate;

/// <summary>
/// The chalk slate of a level. While the slate exercise is open the child writes inside the draw
/// area; every held frame adds a point to the drawing, and every move of the finger a vertex to
/// that stroke's chalk line.
/// Seven seconds after the last lift the whole drawing is recognised against the level's
/// templates (a new stroke or an erase cancels a recognition that waits), and the slate offers
/// the validation control when the class is the expected answer and the score reaches the
/// threshold, the erase control otherwise.
/// </summary>
public sealed class ardoise : Component
{
    public const float RecognitionDelaySeconds = 7.0f;
    public const float ChalkDepth = 10f;
    public const string WaitingText = "Analyse de l'écriture ...";
    public const string FeedbackPrefix = "écriture ";
    public const string TemplateFolderPrefix = "GestureSet/data/chap";
    /// <summary>Where below the application data folder the packaged resources are looked for when recording.</summary>
    public const string DeveloperResources = "PDollar/Resources";

    public const string DeveloperFolderPrefix = "/" + DeveloperResources + "/GestureSet/data/chap";

    private AudioSource? audio;

    public AudioClip?[] effectAudio = [];
    public SceneObject? EffaceObject;
    public SceneObject? IncorrectTab;
    public SceneObject? SlateObj;
    public SceneObject? SlateBtn;
    public SceneObject? ControleObject;
    public SceneObject? CorrectionEncours;
    public ObjectTemplate? gestureOnScreenPrefab;
    public ObjectTemplate?[] CraieOBject = [];
    public float MaxScore;
    public float Score;
    private List<Gesture> trainingSet = [];
    private IncomingTemplates? incoming;
    private int framesSinceStart;
    private readonly List<Point> points = [];
    private int strokeId = -1;
    private Vector3 virtualKeyPosition = Vector3.Zero;
    private RectangleF drawArea;
    public SceneObject? VoiceMngObject;
    public SceneObject? TabOperation;
    public SceneObject? ObjetModel;
    public SceneObject? BtnCorrection;
    public GuiStyle? cusmStyle;
    private RuntimePlatform platform;
    private int vertexCount;
    private readonly List<Polyline> gestureLinesRenderer = [];
    private Polyline? currentGestureLineRenderer;
    private Routine? pendingRecognition;
    private Camera? chalkCamera;
    private int areaScreenWidth;
    private Vector2 lastVertexAt;
    private int areaScreenHeight;
    private bool drawingGrew;
    public List<int> stageInt = [];
    public string message = "";
    private string newGestureName = "";
    private string developerNote = "";
    private readonly Dictionary<string, int> recordings = new(StringComparer.Ordinal);
    private readonly GuiStyle developerLabelStyle = new();
    public static string? OperationTest;
    public UiLabel? infotext;
    public UiLabel? InfoTest;
    public UiLabel? InstructionText;
    public UiLabel? TheOperation;
    public string folder = "";
    public string? r;
    public string Writting = "";
    public UiImage? ImageModel;
    public Picture?[] Model = [];
    public static int niveau;
    public bool Dev;

    // Declared for the scenes and tools that set them; no behaviour reads them.
    private bool recognized;
    public int CorrectionCount;
    public int levelCalcul;
    public string? action;
    public string? ObjecCollide;
    public string? theWord;
    public float devicewidth;
    public float deviceHeight;
    public float score;
    public bool SetText;
    public int[] numbers = [];
    public static int ModelIndex;
    public static int chalk;
    public static int timeClean;

    /// <summary>The packaged folder of a level's templates.</summary>
    public static string TemplateFolder(int level) => TemplateFolderPrefix + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Back to the values of a fresh launch.</summary>
    public static void ResetStatics()
    {
        OperationTest = null;
        niveau = 0;
        ModelIndex = 0;
        chalk = 0;
        timeClean = 0;
    }

    /// <summary>The level's templates, in load order, waited for while still being read; the developer pass appends its recordings.</summary>
    public List<Gesture> TrainingSet => Templates();

    /// <summary>The whole drawing since the last erase, in capture order.</summary>
    public IReadOnlyList<Point> Points => points;

    public IReadOnlyList<Polyline> Lines => gestureLinesRenderer;

    /// <summary>Where strokes are captured, in screen pixels (origin bottom-left); it follows the screen's size.</summary>
    public RectangleF DrawArea => drawArea;

    public int StrokeId => strokeId;

    public bool Recognized => recognized;

    /// <summary>The name the developer pass is about to record under.</summary>
    public string NewGestureName
    {
        get => newGestureName;
        set => newGestureName = value ?? "";
    }

    public RuntimePlatform Platform => platform;

    protected override void OnStart()
    {
        Need.Set(IncorrectTab, nameof(IncorrectTab)).SetActive(false);
        Need.Set(CorrectionEncours, nameof(CorrectionEncours)).SetActive(false);
        Need.Set(BtnCorrection, nameof(BtnCorrection)).SetActive(false);
        niveau = Settings.GetInt(GameControle.LevelKey, 0);
        audio = GetComponent<AudioSource>();
        folder = DeveloperFolderPrefix + niveau.ToString(CultureInfo.InvariantCulture);
        Writting = "";
        Need.Set(EffaceObject, nameof(EffaceObject)).SetActive(false);
        SetColorCraie(0);
        Need.Set(InstructionText, nameof(InstructionText)).Text = "";
        platform = App.Platform;
        chalk = 0;
        timeClean = 0;
        CorrectionCount = 0;
        devicewidth = App.ScreenWidth;
        deviceHeight = App.ScreenHeight;
        (areaScreenWidth, areaScreenHeight) = (App.ScreenWidth, App.ScreenHeight);
        drawArea = AreaOf(areaScreenWidth, areaScreenHeight);
        MaxScore = 0.9f;
        incoming = new IncomingTemplates(Files, TemplateFolder(niveau));
        framesSinceStart = 0;
    }

    /// <summary>
    /// The reading starts once the level's first frame is shown, which it would otherwise share
    /// the cores with; the set is taken in the first frame after it is read.
    /// </summary>
    private void FollowTemplates()
    {
        if (incoming is not { } coming) return;
        if (coming.Ready) Templates();
        else if (framesSinceStart++ > 0) coming.Begin();
    }

    /// <summary>Every use of the templates goes through here: a judgement never meets a set still being read.</summary>
    private List<Gesture> Templates()
    {
        if (incoming is not { } coming) return trainingSet;
        incoming = null;
        // Nothing could be added before, since every addition comes through here: the set read replaces the empty one.
        trainingSet = coming.Take(Log);
        return trainingSet;
    }

    /// <summary>From 100 pixels to the right third of the screen, over its whole height.</summary>
    public static RectangleF AreaFor(int screenWidth, int screenHeight) => new(100f, 0f, screenWidth - screenWidth / 3, screenHeight);

    /// <summary>The draw area of this slate: in developer mode it leaves the strip of the developer's bar free.</summary>
    private RectangleF AreaOf(int screenWidth, int screenHeight)
    {
        var area = AreaFor(screenWidth, screenHeight);
        return Dev ? RectangleF.FromLTRB(area.Left, DeveloperBar.Height, area.Right, area.Bottom) : area;
    }

    /// <summary>After the draw area followed a new screen size (a resized window, full screen), for the board to follow it too.</summary>
    public event Action? ScreenChanged;

    protected override void OnFrame()
    {
        FollowScreen();
        FollowTemplates();
        if (!GameControle.SlateOn) return;
        r = GameControle.TheResult;
        try
        {
            Need.Set(InstructionText, nameof(InstructionText)).Text = GameControle.Instruction ?? "";
            var stage = GameControle.stage;
            if (stage >= 0 && stage < Model.Length) Need.Set(ImageModel, nameof(ImageModel)).Picture = Model[stage];
            Feedback();
            ReadPointer();
            var x = virtualKeyPosition.X;
            var y = virtualKeyPosition.Y;
            var inside = InDrawArea(x, y);
            if (inside && Input.PrimaryPressed) BeginStroke();
            if (inside && Input.PrimaryHeld) AddPoint(x, y);
            if (Input.PrimaryReleased)
            {
                // A finger that slips off the board before the lift has still added to the drawing.
                if ((inside || drawingGrew) && points.Count > 0 && !Dev) ArmRecognition();
                drawingGrew = false;
            }
            if (message == "" && points.Count > 0)
            {
                Need.Set(infotext, nameof(infotext)).Text = WaitingText;
                Need.Set(EffaceObject, nameof(EffaceObject)).SetActive(false);
            }
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
        }
    }

    private void ReadPointer()
    {
        if (platform is RuntimePlatform.Android or RuntimePlatform.IPhone)
        {
            if (Input.Touches.Count > 0) virtualKeyPosition = new Vector3(Input.Touches[0], 0f);
        }
        else if (Input.PrimaryHeld)
        {
            virtualKeyPosition = new Vector3(Input.Pointer, 0f);
        }
    }

    /// <summary>
    /// The window can be resized or put full screen at any time: the draw area keeps its place on
    /// the new screen, and the drawing so far is carried along, its points and chalk where the
    /// same part of the area now lies, so strokes go on landing on the board and on one another.
    /// </summary>
    private void FollowScreen()
    {
        var w = App.ScreenWidth;
        var h = App.ScreenHeight;
        if (w == areaScreenWidth && h == areaScreenHeight) return;
        var (oldW, oldH, old) = (areaScreenWidth, areaScreenHeight, drawArea);
        (areaScreenWidth, areaScreenHeight) = (w, h);
        drawArea = AreaOf(w, h);
        Vector2 Carry(Vector2 p) => new(
            drawArea.X + (p.X - old.X) * drawArea.Width / old.Width,
            drawArea.Y + (p.Y - old.Y) * drawArea.Height / old.Height);
        for (var i = 0; i < points.Count; i++)
        {
            var moved = Carry(new Vector2(points[i].X, -points[i].Y));
            points[i] = new Point(moved.X, -moved.Y, points[i].StrokeID);
        }
        virtualKeyPosition = new Vector3(Carry(new Vector2(virtualKeyPosition.X, virtualKeyPosition.Y)), 0f);
        lastVertexAt = Carry(lastVertexAt);
        if (chalkCamera is { IsDestroyed: false } camera)
        {
            foreach (var line in gestureLinesRenderer)
            {
                for (var i = 0; i < line.VertexCount; i++)
                {
                    var (screen, _) = camera.WorldToScreen(line.GetVertex(i), oldW, oldH);
                    line.SetVertex(i, camera.ScreenToWorld(Carry(screen), ChalkDepth, w, h));
                }
            }
        }
        ScreenChanged?.Invoke();
    }

    /// <summary>Left and bottom edges inside, right and top edges outside; a NaN is outside.</summary>
    public bool InDrawArea(float x, float y) =>
        x >= drawArea.X && x < drawArea.X + drawArea.Width && y >= drawArea.Y && y < drawArea.Y + drawArea.Height;

    private void BeginStroke()
    {
        strokeId += 1;
        var template = Need.Set(gestureOnScreenPrefab, nameof(gestureOnScreenPrefab));
        var line = Scene.Instantiate(template, Transform.Position, Transform.Rotation);
        var polyline = line.GetComponent<Polyline>() ?? throw new MissingReferenceException($"The stroke template '{template.Name}' has no polyline.");
        currentGestureLineRenderer = polyline;
        gestureLinesRenderer.Add(polyline);
        vertexCount = 0;
    }

    private void AddPoint(float x, float y)
    {
        // The verdict and the recognition that waits were on the drawing before this point; the
        // next lift asks for a new one.
        CancelRecognition();
        TakeVerdictDown();
        drawingGrew = true;
        points.Add(new Point(x, -y, strokeId));
        if (currentGestureLineRenderer is null) return;
        // The recorded drawing keeps a point for every held frame; the chalk line only needs one
        // where the finger has moved, so a finger resting on the board costs the drawing nothing.
        if (vertexCount > 0 && Vector2.DistanceSquared(lastVertexAt, new Vector2(x, y)) < 1f) return;
        lastVertexAt = new Vector2(x, y);
        vertexCount += 1;
        currentGestureLineRenderer.VertexCount = vertexCount;
        var camera = Camera.Main(Scene) ?? throw new MissingReferenceException("There is no main camera to draw the chalk in front of.");
        chalkCamera = camera;
        currentGestureLineRenderer.SetVertex(vertexCount - 1, camera.ScreenToWorld(new Vector2(x, y), ChalkDepth, App.ScreenWidth, App.ScreenHeight));
    }

    /// <summary>Chalk colour for the strokes that follow; an index outside the set changes nothing.</summary>
    public void SetColorCraie(int i)
    {
        if (i < 0 || i >= CraieOBject.Length) return;
        gestureOnScreenPrefab = CraieOBject[i];
        chalk = i;
    }

    /// <summary>Plays an effect sound once, on top of whatever the slate's source plays.</summary>
    public void EffectAudio(int VoiceLevel)
    {
        if (VoiceLevel < 0 || VoiceLevel >= effectAudio.Length) return;
        var source = Need.Set(audio, "the slate's AudioSource");
        source.Clip = effectAudio[VoiceLevel];
        source.PlayOneShot(source.Clip);
    }

    /// <summary>
    /// Waits out the delay, then judges the drawing; a later lift, a new stroke or an erase
    /// replaces it, so only the drawing as the child last left it is judged.
    /// </summary>
    private void ArmRecognition()
    {
        CancelRecognition();
        pendingRecognition = StartRoutine(RecognizeGestureAfterDelay(RecognitionDelaySeconds));
    }

    private void CancelRecognition()
    {
        pendingRecognition?.Stop();
        pendingRecognition = null;
    }

    /// <summary>True while a recognition waits for its delay to pass.</summary>
    public bool RecognitionPending => pendingRecognition is { Finished: false };

    private void TakeVerdictDown()
    {
        JudgedWrong = false;
        if (message == "" && Writting == "") return;
        message = "";
        Writting = "";
        if (InfoTest is not null) InfoTest.Text = "";
    }

    /// <summary>Erases the drawing, its lines and the result, and cancels the recognition that waits.</summary>
    public void cleanArdoise()
    {
        CancelRecognition();
        JudgedWrong = false;
        message = "";
        Writting = "";
        recognized = false;
        drawingGrew = false;
        strokeId = -1;
        points.Clear();
        foreach (var line in gestureLinesRenderer)
        {
            line.VertexCount = 0;
            Engine.Destroy(line.Object);
            Need.Set(CorrectionEncours, nameof(CorrectionEncours)).SetActive(false);
        }
        gestureLinesRenderer.Clear();
        currentGestureLineRenderer = null;
    }

    private IEnumerator<object?> RecognizeGestureAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        if (points.Count == 0) yield break;
        Writting = "";
        try
        {
            var candidate = new Gesture(points, "");
            var result = PointCloudRecognizer.Classify(candidate.Cloud, Templates());
            recognized = true;
            message = MessageFor(result.Class, result.Score);
            Score = result.Score;
            Writting = result.Class;
            Need.Set(InfoTest, nameof(InfoTest)).Text = result.Class;
            Log.Info(result.Class);
            MaxScore = ThresholdFor(r);
        }
        catch (Exception)
        {
            // A drawing that makes no record (a tap, a finger held still) is simply not judged.
        }
    }

    /// <summary>0.85 for the single letters r, i and s, which are hard to draw close to a model; 0.88 for everything else.</summary>
    public static float ThresholdFor(string? expected) => expected is "r" or "i" or "s" ? 0.85f : 0.88f;

    /// <summary>"ra à 87,65%": the class and the score as a percentage to two decimals, in the current culture.</summary>
    public static string MessageFor(string cls, float score)
    {
        var percentage = (float)Math.Round((double)(score * 100f), 2, MidpointRounding.ToEven);
        return cls + " à " + percentage.ToString("G7", CultureInfo.CurrentCulture) + "%";
    }

    /// <summary>
    /// True while the slate shows a result that is not the expected answer or is too weak, set
    /// with the feedback, for the scene to show it to a child who cannot read the percentage.
    /// </summary>
    public bool JudgedWrong { get; private set; }

    private void Feedback()
    {
        JudgedWrong = message != "" && !(GameControle.SameText(Writting, r) && Score >= MaxScore);
        if (message != "" && GameControle.SameText(Writting, r) && Score >= MaxScore)
        {
            Need.Set(BtnCorrection, nameof(BtnCorrection)).SetActive(true);
            Need.Set(EffaceObject, nameof(EffaceObject)).SetActive(false);
            Need.Set(infotext, nameof(infotext)).Text = FeedbackPrefix + message;
        }
        else if (message != "")
        {
            Need.Set(BtnCorrection, nameof(BtnCorrection)).SetActive(false);
            Need.Set(EffaceObject, nameof(EffaceObject)).SetActive(true);
            Need.Set(infotext, nameof(infotext)).Text = FeedbackPrefix + message;
        }
        else
        {
            Need.Set(BtnCorrection, nameof(BtnCorrection)).SetActive(false);
            Need.Set(EffaceObject, nameof(EffaceObject)).SetActive(false);
            Need.Set(infotext, nameof(infotext)).Text = "";
        }
    }

    /// <summary>The validation control's command: a right result raises the stage, a wrong one shows the wrong-answer panel.</summary>
    public void verification()
    {
        if (Writting == "") return;
        if (Score >= MaxScore && GameControle.SameText(Writting, r)) AddStage();
        else Need.Set(IncorrectTab, nameof(IncorrectTab)).SetActive(true);
    }

    public void AddStage()
    {
        message = "";
        Writting = "";
        GameControle.stage += 1;
        var controle = Need.Set(ControleObject, nameof(ControleObject)).GetComponent<GameControle>()
            ?? throw new MissingReferenceException("ControleObject carries no GameControle.");
        controle.SetSlate("off");
        if (GameControle.stage == 2) VoiceScriptManager.On(VoiceMngObject).PlayAudioByIndex(0);
        cleanArdoise();
        Need.Set(SlateObj, nameof(SlateObj)).SetActive(false);
        Need.Set(SlateBtn, nameof(SlateBtn)).SetActive(false);
    }

    /// <summary>The model picture for the listed numbers, the operation board for any other.</summary>
    public void CheckModelDisplay(int targetNumber)
    {
        if (stageInt.Contains(targetNumber))
        {
            Need.Set(TabOperation, nameof(TabOperation)).SetActive(false);
            Need.Set(ObjetModel, nameof(ObjetModel)).SetActive(true);
        }
        else
        {
            Need.Set(TabOperation, nameof(TabOperation)).SetActive(true);
            Need.Set(ObjetModel, nameof(ObjetModel)).SetActive(false);
            Need.Set(TheOperation, nameof(TheOperation)).Text = OperationTest ?? "";
        }
    }

    public void PlayVoice(int index) => VoiceScriptManager.On(VoiceMngObject).PlayAudioByIndex(index);

    /// <summary>
    /// The developer controls, while the slate is open: the draw area, the last result,
    /// "Recognize" to judge the drawing at once as the child's lift would, and "Add as: " with
    /// "Add" to record it as a template of the typed class, below the application data folder.
    /// A recording clears the board and keeps the name, so one answer can be recorded again and
    /// again without leaving the slate.
    /// </summary>
    protected override void OnImmediateGui(ImmediateGui gui)
    {
        // Both sizes are set on every pass, developer mode or not; the text field's is the skin's own.
        gui.Skin.TextField.FontSize = 50;
        // A copy of the label style as it is now, refilled rather than made anew, so a level's frame allocates nothing.
        var messageStyle = developerLabelStyle.CopyFrom(gui.Skin.Label);
        messageStyle.FontSize = 30;
        // Closed, the slate leaves the world and the level's controls to the child.
        if (!Dev || !GameControle.SlateOn) return;
        var h = App.ScreenHeight;
        var bar = DeveloperBar.For(h);
        var area = new UiRect(drawArea.X, h - drawArea.Bottom, drawArea.Width, drawArea.Height);
        gui.Box(area, null, cusmStyle);
        gui.Box(area, "Draw Area");
        gui.Label(bar.Message, message != "" ? message : developerNote, messageStyle);
        if (gui.Button(bar.Recognize, "Recognize")) RecognizeNow();
        gui.Label(bar.Label, "Add as: ");
        newGestureName = gui.TextField(bar.NameField, newGestureName);
        if (gui.Button(bar.Add, "Add")) AddRecording();
    }

    /// <summary>Judges the drawing at once, so the feedback offers validation for a right one, as after a lift.</summary>
    private void RecognizeNow()
    {
        recognized = true;
        var result = DeveloperRecording.Classify(points, Templates());
        message = DeveloperRecording.Describe(result);
        Score = result.Score;
        Writting = result.Class;
        MaxScore = ThresholdFor(r);
    }

    private void AddRecording()
    {
        var now = App.FileTimeNow();
        if (DeveloperRecording.Refusal(newGestureName, now) is { } refusal)
        {
            message = refusal;
            return;
        }
        if (DeveloperRecording.Record(points, newGestureName, Files.ApplicationDataFolder + folder, now, Templates()) is null) return;
        recordings[newGestureName] = recordings.GetValueOrDefault(newGestureName) + 1;
        cleanArdoise();
        developerNote = $"{newGestureName} : {recordings[newGestureName]} enregistré(s)";
    }
}
