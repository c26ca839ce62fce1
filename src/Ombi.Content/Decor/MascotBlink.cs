using Ombi.Content.Story;
using Ombi.Game.world;

namespace Ombi.Content.Decor;

/// <summary>Makes Ombi's face on the mascot button blink now and then.</summary>
internal static class MascotBlink
{
    /// <summary>The face leaves a ring of the button's colour around it, as a share of the button.</summary>
    private const float FaceInset = 0.1f;
    private const float FaceShare = 0.8f;

    public static BlinkEye AddTo(UiButton button)
    {
        button.Icon = null;
        var rect = button.Rect;
        var face = Widgets.Image(button.Object, "Visage", new UiRect(rect.Width * FaceInset, rect.Height * FaceInset, rect.Width * FaceShare, rect.Height * FaceShare), Face(false), button.SortOrder + 1);
        var blink = face.Object.AddComponent<BlinkEye>();
        blink.Icon = face;
        blink.EyeOpen = face.Picture;
        blink.EyeCloased = Face(true);
        return blink;
    }

    private static Picture Face(bool shut) => Picture.Drawn(shut ? "ombi-visage-yeux-fermes" : "ombi-visage-yeux-ouverts", 256, 256, p =>
    {
        Icons.DrawOmbiFace(p, 256);
        if (!shut) return;
        // Cover the eyes and draw them closed, smiling.
        var u = 25.6f;
        var c = new Vector2(128, 128 + u * 0.4f);
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = c + new Vector2(side * u * 1.25f, -u * 0.7f);
            p.FillCircle(eye, u * 0.85f, OmbiFigure.Head);
            Sketch.Smile(p, eye, u * 0.7f, OmbiFigure.Screen, OmbiFigure.Head);
        }
    });
}
