using Ombi.Game.world;

namespace Ombi.Content.Map;

/// <summary>Ombi standing in a corner of a screen, blinking now and then: on the map, the title card and the closing party.</summary>
internal static class BlinkingOmbi
{
    public static BlinkEye Build(SceneObject parent, UiRect rect, int sortOrder)
    {
        var ombiObject = parent.AddChild("Ombi");
        var ombi = ombiObject.AddComponent<UiImage>();
        ombi.Rect = rect;
        ombi.SortOrder = sortOrder;
        var eyes = ombiObject.AddComponent<BlinkEye>();
        eyes.Icon = ombi;
        eyes.EyeOpen = MapPictures.Ombi(false);
        eyes.EyeCloased = MapPictures.Ombi(true);
        return eyes;
    }
}
