using Ombi.Platform.Core;

namespace Ombi.Game.game;

/// <summary>
/// Menu and panel commands of any scene: go to a scene, start over, store a level, clear the
/// learner data, show or hide objects, open a web page, quit. It can also leave for a scene after
/// some frames, and it keeps the screen awake.
/// </summary>
public sealed class UISceneManage : Component
{
    public const string IntroScene = "intro";

    /// <summary>The learner and statistics keys, in the order they are cleared (one of them twice).</summary>
    private static readonly (string Key, bool IsText)[] LearnerData =
    [
        ("classID", true),
        ("formateur", true),
        ("deviceId", true),
        ("leniveau", false),
        ("studentID", true),
        ("bad", false),
        ("good", false),
        ("soir", false),
        ("matin", false),
        ("apmidi", false),
        ("login", true),
        ("leniveau", false),
        ("prealpha", false),
        ("litteratie", false),
        ("numeratie", false),
        ("ecriture", false),
        ("lecture", false),
    ];

    /// <summary>The scene the frame count leads to.</summary>
    public string? level;

    public SceneObject?[]? OBtoClose;
    public SceneObject?[]? OBtoOn;
    public bool SetOn;
    public bool SetOff;
    public bool countGoto;
    public int countMax;
    public int counter;

    protected override void OnStart()
    {
        // For the whole app, and it stays so after this scene: a child thinking must not see the screen go dark.
        App.KeepScreenAwake = true;
        counter = 0;
        if (SetOn) SetObjectOnAll();
        if (SetOff) SetObjectOffAll();
    }

    protected override void OnFrame()
    {
        if (!countGoto) return;
        counter++;
        if (counter >= countMax) GotoScene(level);
    }

    public void GotoScene(string? scene) => Scenes.Load(Need.Set(scene, "scene"));

    public void StartOver()
    {
        RestAll();
        Scenes.Load(IntroScene);
    }

    public void RestAll()
    {
        Settings.SetInt(GameControle.LevelKey, 0);
        Settings.SetInt(GameControle.LifeKey, 4);
    }

    public void SetLevel(int level) => Settings.SetInt(GameControle.LevelKey, level);

    public void StartHere(int level) => SetLevel(level);

    /// <summary>Clears the learner data and goes to the intro; the level and the lives stay.</summary>
    public void cleanAppData()
    {
        foreach (var (key, isText) in LearnerData)
        {
            if (isText) Settings.SetString(key, "");
            else Settings.SetInt(key, 0);
        }
        Scenes.Load(IntroScene);
    }

    public void SetObjectOnAll()
    {
        foreach (var obj in Need.Set(OBtoOn, nameof(OBtoOn))) Need.Set(obj, nameof(OBtoOn)).SetActive(true);
    }

    /// <summary>Hides the list; a missing list or entry just ends the hiding there.</summary>
    public void SetObjectOffAll()
    {
        try
        {
            foreach (var obj in OBtoClose!) obj!.SetActive(false);
        }
        catch (Exception)
        {
            // Hiding what is already gone is harmless, so nothing is reported.
        }
    }

    public void SetObjectOn(SceneObject? Ob) => Need.Set(Ob, nameof(Ob)).SetActive(true);

    public void SetObjectOff(SceneObject? Ob) => Need.Set(Ob, nameof(Ob)).SetActive(false);

    public void DestroyOb(SceneObject? Ob) => Engine.Destroy(Need.Set(Ob, nameof(Ob)));

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    public void OpenURL(string? theurl) => App.OpenUrl(theurl);

    public void OpenMyWebsite(string? url) => OpenURL(url);

    /// <summary>Quits; the stored settings are already on disk, each write having been saved at once.</summary>
    public void CloseApp() => App.Quit();
}
