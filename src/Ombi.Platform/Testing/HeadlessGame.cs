using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;

namespace Ombi.Platform.Testing;

/// <summary>
/// Drives an engine without a window, a fixed 1/60 s per frame, with scripted pointer and keys:
/// what the scripted player and the behaviour tests use to play the game as a child would.
/// </summary>
public sealed class HeadlessGame
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessGame(SceneCatalog catalog, StoredSettings? settings = null, FileStore? files = null, AppServices? app = null)
    {
        var log = new DiagnosticLog();
        Engine = new Engine(new EngineSetup
        {
            Catalog = catalog,
            Log = log,
            Settings = settings ?? StoredSettings.InMemory(log),
            Files = files,
            App = app,
        });
        Engine.Input.ScreenHeight = Engine.App.ScreenHeight;
    }

    public Engine Engine { get; }

    public Scene Scene => Engine.Scene;

    public InputState Input => Engine.Input;

    public DiagnosticLog Log => Engine.Log;

    public Scene Load(string name) => Engine.Scenes.LoadNow(name);

    public void Frame() => Engine.RunFrame(FrameSeconds);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames for a span of game time.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds; false when it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    /// <summary>Moves the pointer to a point of the 1920x1080 reference interface.</summary>
    public void PointAtReference(Vector2 reference) => Input.MovePointerTopLeft(Engine.Canvas.ToScreen(reference));

    /// <summary>Presses and releases the pointer over an interface element, one frame each, like a finger tap.</summary>
    public void Tap(UiElement element)
    {
        var r = element.CanvasRect;
        Tap(new Vector2(r.CentreX, r.CentreY));
    }

    public void Tap(Vector2 reference)
    {
        PointAtReference(reference);
        Input.SetPrimary(true);
        Frame();
        Input.SetPrimary(false);
        Frame();
    }

    /// <summary>Holds the pointer on an element for some frames (the arrows), then lets go.</summary>
    public void Hold(UiElement element, int frames)
    {
        var r = element.CanvasRect;
        PointAtReference(new Vector2(r.CentreX, r.CentreY));
        Input.SetPrimary(true);
        Frames(Math.Max(1, frames));
        Input.SetPrimary(false);
        Frame();
    }

    /// <summary>Draws one stroke through screen points (pixels, origin bottom-left): press, one point per frame, release.</summary>
    public void DrawStroke(IReadOnlyList<Vector2> screenPoints)
    {
        if (screenPoints.Count == 0) return;
        Input.MovePointer(screenPoints[0]);
        Input.SetPrimary(true);
        Frame();
        for (var i = 1; i < screenPoints.Count; i++)
        {
            Input.MovePointer(screenPoints[i]);
            Frame();
        }
        Input.SetPrimary(false);
        Frame();
    }

    public void PressKey(Key key)
    {
        Input.SetKey(key, true);
        Frame();
        Input.SetKey(key, false);
        Frame();
    }

    public T Find<T>(string objectName) where T : class =>
        Scene.Find(objectName)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on an object named '{objectName}'.");
}
