using System.Numerics;
using Ombi.Content;
using Ombi.Game;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Raylib;
using Ombi.Platform.Services;

namespace Ombi.Render.Tests;

/// <summary>
/// A fresh engine in the shared window, with scripted input and a fixed 1/60 s frame, for tests
/// that look at what a scene really draws. Make it inside <see cref="WindowThread.Run"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    /// <param name="withSound">Open the sound device too, for a test that listens to the game.</param>
    public GameWindow(SceneCatalog catalog, FileStore? files = null, bool withSound = false)
    {
        GameState.ResetForTests();
        var log = new DiagnosticLog();
        Engine = new Engine(new EngineSetup { Catalog = catalog, Log = log, Settings = StoredSettings.InMemory(log), Files = files });
        Host = new RaylibHost(Engine, withSound, typeface: GameScenes.Typeface) { ScriptedInput = true, FixedFrameSeconds = FrameSeconds };
    }

    public Engine Engine { get; }

    public RaylibHost Host { get; }

    public InputState Input => Engine.Input;

    public int Width => Engine.App.ScreenWidth;

    public int Height => Engine.App.ScreenHeight;

    public Scene Load(string name) => Engine.Scenes.LoadNow(name);

    public void Frames(int count) => Host.RunFrames(count);

    public CapturedFrame Capture() => Host.RunFrameAndCapture();

    /// <summary>Presses and releases the pointer at the centre of an element, one frame each, as a finger would.</summary>
    public void Tap(UiElement element)
    {
        var r = Engine.Canvas.ScreenRect(element);
        Input.MovePointerTopLeft(new Vector2(r.CentreX, r.CentreY));
        Input.SetPrimary(true);
        Host.RunFrame();
        Input.SetPrimary(false);
        Host.RunFrame();
    }

    public T Find<T>(string objectName) where T : class =>
        Engine.Scene.Find(objectName)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{objectName}'.");

    public void Dispose() => Host.Dispose();
}
