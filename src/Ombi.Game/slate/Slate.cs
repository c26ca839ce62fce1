/*
 * Captures a drawing frame by frame and lets two buttons use it. OnFrame turns a held press into
 * entries in points and, alongside, vertices of a polyline made for the stroke; the recogniser
 * reads points, not the lines. OnImmediateGui classifies that list against trainingSet or adds it
 * there as a new template. The recognized flag joins the two: the button sets it, and the next
 * press inside the draw area clears the old drawing first.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;

namespace Ombi.Game.slate;

/// <summary>
/// The stand-alone demo slate: draw with a finger or the mouse on the left two thirds of the
/// screen, press "Recognize" to classify the drawing against the demo shapes, or name it and
/// press "Add" to keep it as a template in the per-app data folder, where every slate finds it.
/// The next press in the area after a recognition starts a new drawing.
/// </summary>
public sealed class Slate : Component
{
    public const string DemoFolder = "GestureSet/10-stylus-MEDIUM/";

    public ObjectTemplate? gestureOnScreenPrefab;
    private readonly List<Gesture> trainingSet = [];
    private readonly List<Point> points = [];
    /// <summary>
    /// The first press makes it 0. Gesture adds no length between points with different ids, so
    /// each press needs its own number.
    /// </summary>
    private int strokeId = -1;
    private Vector3 virtualKeyPosition = Vector3.Zero;
    private UiRect drawArea;
    private RuntimePlatform platform;
    private int vertexCount;
    public GuiStyle? cusmStyle;
    private readonly List<Polyline> gestureLinesRenderer = [];
    private Polyline? currentGestureLineRenderer;
    private string? message;
    private bool recognized;
    private string newGestureName = "";

    public IReadOnlyList<Gesture> TrainingSet => trainingSet;

    public IReadOnlyList<Point> Points => points;

    public string? Message => message;

    public bool Recognized => recognized;

    public UiRect DrawArea => drawArea;

    protected override void OnStart()
    {
        platform = App.Platform;
        var w = App.ScreenWidth;
        var h = App.ScreenHeight;
        drawArea = new UiRect(0, 0, w - w / 3, h);
        TemplateLoading.Load(Files, DemoFolder, trainingSet, Log);
    }

    protected override void OnFrame()
    {
        // Without a touch the last position stays; the pressed and held tests below decide whether
        // anything is drawn.
        if (platform is RuntimePlatform.IPhone or RuntimePlatform.Android)
        {
            if (Input.Touches.Count > 0) virtualKeyPosition = new Vector3(Input.Touches[0].X, Input.Touches[0].Y, 0);
        }
        else if (Input.PrimaryHeld)
        {
            virtualKeyPosition = new Vector3(Input.Pointer.X, Input.Pointer.Y, 0);
        }
        var x = virtualKeyPosition.X;
        var y = virtualKeyPosition.Y;
        if (!(x >= drawArea.X && x < drawArea.X + drawArea.Width && y >= drawArea.Y && y < drawArea.Y + drawArea.Height)) return;

        if (Input.PrimaryPressed)
        {
            // Clearing comes before the new stroke is made, or it would destroy that stroke's line
            // and reset its number.
            if (recognized) ClearDrawing();
            strokeId++;
            var stroke = Scene.Instantiate(gestureOnScreenPrefab!, Transform.Position, Transform.Rotation);
            currentGestureLineRenderer = stroke.Require<Polyline>();
            gestureLinesRenderer.Add(currentGestureLineRenderer);
            vertexCount = 0;
        }

        if (Input.PrimaryHeld)
        {
            // Y is negated only in the recorded point; the line on screen takes y as it is.
            points.Add(new Point(x, -y, strokeId));
            var line = currentGestureLineRenderer;
            if (Ref.IsSet(line))
            {
                vertexCount++;
                // The line grows before the vertex is set: a stroke's third point makes the count
                // 3 and fills index 2.
                line!.VertexCount = vertexCount;
                var camera = Camera.Main(Scene) ?? throw new MissingReferenceException("The demo slate needs a main camera.");
                line.SetVertex(vertexCount - 1, camera.ScreenToWorld(new Vector2(x, y), 10f, App.ScreenWidth, App.ScreenHeight));
            }
        }
    }

    protected override void OnImmediateGui(ImmediateGui gui)
    {
        var w = App.ScreenWidth;
        var h = App.ScreenHeight;
        gui.Box(drawArea, "Draw Area");
        gui.Label(new UiRect(10, h - 40, 500, 50), message);
        if (gui.Button(new UiRect(w - 100, 10, 100, 30), "Recognize"))
        {
            // Set before classifying, which throws for a drawing too small to resample: the next
            // press then still starts afresh.
            recognized = true;
            message = DeveloperRecording.Recognize(points, trainingSet);
        }
        gui.Label(new UiRect(w - 200, 150, 70, 30), "Add as: ");
        newGestureName = gui.TextField(new UiRect(w - 150, 150, 100, 30), newGestureName);
        if (gui.Button(new UiRect(w - 50, 150, 50, 30), "Add"))
        {
            // The per-app data folder is the game's own; on a first run it may not exist yet.
            Directory.CreateDirectory(Files.DataFolder);
            // One reading serves both calls, so the name length checked is that of the file
            // written.
            var now = App.FileTimeNow();
            // The typed name is emptied only once a file is saved; after a refusal it stays in the
            // field to be shortened.
            if (DeveloperRecording.Refusal(newGestureName, now) is { } refusal) message = refusal;
            else if (DeveloperRecording.Record(points, newGestureName, Files.DataFolder, now, trainingSet) is not null) newGestureName = "";
        }
    }

    private void ClearDrawing()
    {
        recognized = false;
        strokeId = -1;
        points.Clear();
        foreach (var line in gestureLinesRenderer)
        {
            // A line that is already gone has no object left to destroy.
            if (!Ref.IsSet(line)) continue;
            line.VertexCount = 0;
            Engine.Destroy(line.Object);
        }
        gestureLinesRenderer.Clear();
    }
}
