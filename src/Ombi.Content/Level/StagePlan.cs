using Ombi.Game.world;

namespace Ombi.Content.Level;

/// <summary>
/// How a level plan ties its objects to the stages: "this station appears when stage N comes",
/// "this one goes away once stage M is solved". The triggers sit on one holder that is always
/// shown, since a trigger on a hidden object would never run.
/// </summary>
internal static class StagePlan
{
    public const string HolderName = "Déclencheurs d’étapes";

    /// <summary>Hidden until the stage counter reaches <paramref name="stage"/>, then shown.</summary>
    public static void AppearAt(SceneObject obj, int stage)
    {
        if (stage > 0) obj.SetActive(false);
        var trigger = Holder(obj.Scene).AddComponent<ActiveSettingOnStage>();
        trigger.Ob = obj;
        trigger.isActive = true;
        trigger.stage = stage;
    }

    /// <summary>Removed a few seconds after stage <paramref name="stage"/> is solved, so the child sees it done first.</summary>
    public static void GoneAfter(SceneObject obj, int stage)
    {
        var trigger = Holder(obj.Scene).AddComponent<ActiveSettingOnStage>();
        trigger.Ob = obj;
        trigger.destroy = true;
        trigger.stage = stage + 1;
    }

    /// <summary>Present from stage <paramref name="first"/> until stage <paramref name="last"/> is solved.</summary>
    public static void During(SceneObject obj, int first, int last)
    {
        AppearAt(obj, first);
        GoneAfter(obj, last);
    }

    private static SceneObject Holder(Scene scene) => scene.Find(HolderName) ?? scene.CreateObject(HolderName);
}
