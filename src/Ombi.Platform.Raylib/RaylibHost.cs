using System.Diagnostics;
using System.Globalization;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Runs an engine in the desktop window: reads the mouse and keys, steps a frame, draws every
/// camera's view and the interface over it, and plays what the audio sources play. Tests drive it
/// with scripted input and a fixed frame time, and grab the drawn frame.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    /// <summary>A longer frame (a hitch, a drag of the window) counts as this much, so nothing jumps.</summary>
    public const float LongestFrameSeconds = 0.1f;

    private static readonly Raylib_cs.Color NoSceneBackground = new(135, 206, 250, 255);

    private readonly DesktopInput desktopInput = new();
    private readonly ShapeMeshes meshes = new();
    private readonly LitMaterial material;
    private readonly PictureTextures pictures;
    private readonly SceneDrawer sceneDrawer;
    private readonly InterfaceDrawer interfaceDrawer;
    private readonly SoundPlayer sound;
    private readonly Action draw;
    private readonly bool closeWindowOnDispose;
    private bool drew;
    private bool captureRequested;
    private string? captureFile;
    private CapturedFrame? captured;
    private bool disposed;
    private Scene? picturesScene;
    private readonly HashSet<Picture> scenePictures = new(ReferenceEqualityComparer.Instance);
    private int hiddenPaintsLeft;
    private Scene? statisticsScene;
    private long lastFrameEnd;
    private double drawMilliseconds;

    /// <param name="engine">The engine to run; its scene may be loaded before or after.</param>
    /// <param name="withSound">Open the sound device; tests leave it closed.</param>
    /// <param name="closeWindowOnDispose">The game closes the window with its host; tests keep it for the next test.</param>
    /// <param name="typeface">The font file every text is drawn in, among the engine's resources; null for raylib's own.</param>
    public RaylibHost(Engine engine, bool withSound = true, bool closeWindowOnDispose = false, string? typeface = null)
    {
        if (!DesktopWindow.IsOpen) throw new InvalidOperationException("Open the window (DesktopWindow.Open) before making a host.");
        Engine = engine;
        this.closeWindowOnDispose = closeWindowOnDispose;
        Font = GameFont.Load(typeface is null ? null : engine.Files.ResourcePath(typeface), engine.Log);
        material = new LitMaterial();
        engine.Log.Info($"Drawing with the OpenGL renderer '{DesktopWindow.Renderer ?? "unknown"}', multisampling {(DesktopWindow.Multisampling ? "on" : "off")} ({GraphicsRenderer.MultisamplingVariable}=on or off forces it).");
        if (!material.HasLighting) engine.Log.Warning("The lighting shader did not compile; shapes are drawn without light.");
        pictures = new PictureTextures(engine.Files, engine.Log, Font);
        sceneDrawer = new SceneDrawer(meshes, material, pictures, Font);
        interfaceDrawer = new InterfaceDrawer(pictures, Font);
        sound = new SoundPlayer(engine.Log, withSound);
        draw = Draw;
        SyncScreenSize();
    }

    public Engine Engine { get; }

    public GameFont Font { get; }

    public bool SoundEnabled => sound.Enabled;

    /// <summary>When set, the real mouse and keyboard are not read: the test sets the input itself.</summary>
    public bool ScriptedInput { get; set; }

    /// <summary>Called before each frame with the input the frame will see (a test's script).</summary>
    public Action<InputState>? BeforeFrame { get; set; }

    /// <summary>A fixed frame time (tests); otherwise the measured one, clamped to <see cref="LongestFrameSeconds"/>.</summary>
    public float? FixedFrameSeconds { get; set; }

    public long FramesRun { get; private set; }

    /// <summary>What the frames so far took and what the last scene drew; written to the log when the host closes.</summary>
    public FrameStatistics Statistics { get; } = new();

    /// <summary>Environment variable that sets the frame rate cap of <see cref="Run"/>: a number of frames per second, 0 for none.</summary>
    public const string FrameCapVariable = "OMBI_FPS";

    /// <summary>Pictures turned into textures so far.</summary>
    public int PictureTextureCount => pictures.Count;

    /// <summary>The window was closed or the game asked to quit.</summary>
    public bool ShouldStop => Rl.WindowShouldClose() || Engine.App.QuitRequested;

    /// <summary>Runs frames until the window closes, the game quits or <paramref name="maxFrames"/> have run; the last one can be saved as a PNG.</summary>
    public void Run(int? maxFrames = null, string? screenshotFile = null, int targetFps = 60)
    {
        var cap = FrameCap(targetFps);
        // The host waits out the frame itself, after the drawing, so that the drawing's own time can be told apart.
        Rl.SetTargetFPS(0);
        var period = cap > 0 ? Stopwatch.Frequency / cap : 0;
        var saved = false;
        while (!ShouldStop && (maxFrames is not { } max || FramesRun < max))
        {
            var start = Stopwatch.GetTimestamp();
            var last = maxFrames is { } m && FramesRun == m - 1;
            if (last && screenshotFile is not null)
            {
                RunFrameAndSave(screenshotFile);
                saved = true;
            }
            else
            {
                RunFrame();
            }
            var left = start + period - Stopwatch.GetTimestamp();
            if (left > 0) Rl.WaitTime((double)left / Stopwatch.Frequency);
        }
        // Closed before the frame count was reached: the picture is of one more frame of the same state.
        if (screenshotFile is not null && !saved) RunFrameAndSave(screenshotFile);
    }

    private int FrameCap(int targetFps)
    {
        var value = Environment.GetEnvironmentVariable(FrameCapVariable);
        if (string.IsNullOrWhiteSpace(value)) return targetFps;
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var fps)) return fps;
        Engine.Log.Warning($"{FrameCapVariable}='{value}' is not a whole number of frames per second; the cap stays at {targetFps}.");
        return targetFps;
    }

    public void RunFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (lastFrameEnd == 0) lastFrameEnd = Stopwatch.GetTimestamp();
        drawMilliseconds = 0;
        sceneDrawer.ResetCounts();
        SyncScreenSize();
        var input = Engine.Input;
        if (!ScriptedInput)
        {
            desktopInput.Read(input);
            if (input.WasPressed(Key.F11)) ToggleFullScreen();
        }
        BeforeFrame?.Invoke(input);
        var delta = FixedFrameSeconds ?? MathF.Min(Rl.GetFrameTime(), LongestFrameSeconds);
        drew = false;
        Engine.RunFrame(delta, draw);
        if (!drew)
        {
            // No scene yet: the window still needs a frame to stay responsive.
            Rl.BeginDrawing();
            Rl.ClearBackground(NoSceneBackground);
            Finish();
        }
        FramesRun++;
        var end = Stopwatch.GetTimestamp();
        if (FramesRun == 1) Statistics.FirstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Statistics.Record(Stopwatch.GetElapsedTime(lastFrameEnd, end).TotalMilliseconds, drawMilliseconds, sceneDrawer.MeshesDrawn, sceneDrawer.VerticesDrawn);
        lastFrameEnd = end;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Runs one frame and returns what it drew.</summary>
    public CapturedFrame RunFrameAndCapture()
    {
        captureRequested = true;
        RunFrame();
        var frame = captured ?? throw new InvalidOperationException("The frame was not captured.");
        captured = null;
        return frame;
    }

    /// <summary>Runs one frame and writes what it drew to a PNG file (its folder is made if needed).</summary>
    public void RunFrameAndSave(string pngFile)
    {
        var full = Path.GetFullPath(pngFile);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        captureFile = full;
        captureRequested = true;
        RunFrame();
        captured = null;
    }

    private void SyncScreenSize()
    {
        var width = Math.Max(1, Rl.GetScreenWidth());
        var height = Math.Max(1, Rl.GetScreenHeight());
        Engine.App.ScreenWidth = width;
        Engine.App.ScreenHeight = height;
        Engine.Input.ScreenHeight = height;
    }

    private static void ToggleFullScreen()
    {
        if (Rl.IsWindowFullscreen())
        {
            Rl.ToggleFullscreen();
            Rl.SetWindowSize(DesktopWindow.WindowedSize.Width, DesktopWindow.WindowedSize.Height);
            return;
        }
        var monitor = Rl.GetCurrentMonitor();
        Rl.SetWindowSize(Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor));
        Rl.ToggleFullscreen();
    }

    private void Draw()
    {
        drew = true;
        var start = Stopwatch.GetTimestamp();
        var scene = Engine.Scene;
        if (scene != statisticsScene)
        {
            statisticsScene = scene;
            Statistics.NewScene();
        }
        PreparePictures(scene);
        var width = Engine.App.ScreenWidth;
        var height = Engine.App.ScreenHeight;
        Rl.BeginDrawing();
        Rl.ClearBackground(NoSceneBackground);
        sceneDrawer.Draw(scene, width, height);
        interfaceDrawer.Draw(Engine, scene);
        Finish();
        drawMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        sound.Update(scene);
    }

    /// <summary>Captures the frame if asked (before the buffers swap, while it is still readable) and shows it.</summary>
    private void Finish()
    {
        if (captureRequested)
        {
            captureRequested = false;
            captured = Grab(captureFile);
            captureFile = null;
        }
        Rl.EndDrawing();
    }

    private unsafe CapturedFrame Grab(string? pngFile)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (pngFile is not null && !Rl.ExportImage(image, pngFile)) Engine.Log.Error($"The screenshot could not be written to '{pngFile}'.");
            var colours = Rl.LoadImageColors(image);
            var pixels = new Rendering.Color[image.Width * image.Height];
            for (var i = 0; i < pixels.Length; i++) pixels[i] = colours[i].ToGame();
            Rl.UnloadImageColors(colours);
            return new CapturedFrame(image.Width, image.Height, pixels);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    /// <summary>Pictures are painted into textures before the frame's drawing starts, since painting needs its own target.</summary>
    /// <summary>
    /// What is shown is painted before the frame draws it. What is hidden waits: none in a scene's
    /// first frame, which is then on screen sooner, and one a frame after it, so that every picture
    /// is ready long before a child opens what hides it, and later frames paint nothing.
    /// </summary>
    private void PreparePictures(Scene scene)
    {
        var newScene = scene != picturesScene;
        scenePictures.Clear();
        hiddenPaintsLeft = newScene ? 0 : 1;
        foreach (var r in scene.All<MeshRenderer>()) Prepare(r.SharedMaterial.BaseMap, r.IsActiveAndEnabled);
        foreach (var image in scene.All<UiImage>()) Prepare(image.Picture, image.IsActiveAndEnabled);
        foreach (var button in scene.All<UiButton>()) Prepare(button.Icon, button.IsActiveAndEnabled);
        if (newScene)
        {
            pictures.KeepOnly(scenePictures);
            picturesScene = scene;
        }
    }

    private void Prepare(Picture? picture, bool shown)
    {
        if (picture is null) return;
        scenePictures.Add(picture);
        if (pictures.Has(picture)) return;
        if (!shown)
        {
            if (hiddenPaintsLeft == 0) return;
            hiddenPaintsLeft--;
        }
        pictures.Prepare(picture);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (Statistics.Frames > 0) Engine.Log.Info(Statistics.Summary(statisticsScene?.Name));
        sound.Dispose();
        sceneDrawer.Dispose();
        pictures.Dispose();
        meshes.Dispose();
        material.Dispose();
        Font.Dispose();
        if (closeWindowOnDispose) DesktopWindow.Close();
    }
}
