/*
 * Sets up the title card's objects once, in Build, and leaves the running to their components. The
 * card holds the drawn backdrop, the two labels and the blinking Ombi, while a separate
 * full-screen image carries the fade script that is told to go on to the menu scene.
 */
using Ombi.Content.Map;
using Ombi.Content.Scenes;
using Ombi.Content.Story;
using Ombi.Game.game;
using Ombi.Game.world;

namespace Ombi.Content.Title;

/// <summary>
/// "titre": the title card. It comes out of black, holds a moment with Ombi blinking, and fades
/// back to black into the menu: about five seconds in all, counted in frames by the fade.
/// </summary>
internal static class TitleScene
{
    public const string SceneName = "titre";

    public static void Build(Scene scene)
    {
        var card = scene.CreateObject("Carte de titre");
        var background = card.AddComponent<UiImage>();
        // Full screen and first in the card, with no sort order set, while the labels and Ombi are
        // given the art layer.
        background.Rect = Widgets.FullScreen;
        background.Picture = Backdrop();

        var name = card.AddChild("Nom").AddComponent<UiLabel>();
        name.Rect = Widgets.Across(120, 260);
        name.Text = "Ombi";
        name.FontSize = TextSizes.TitleCard;
        name.Align = TextAlign.Center;
        name.Color = Color.White;
        name.Outline = Sketch.Ink;
        name.SortOrder = Layers.Art;

        var motto = card.AddChild("Devise").AddComponent<UiLabel>();
        motto.Rect = Widgets.Across(860, 140);
        motto.Text = "Lire, écrire et compter en jouant";
        motto.FontSize = TextSizes.Motto;
        motto.Align = TextAlign.Center;
        motto.Color = Sketch.Ink;
        motto.SortOrder = Layers.Art;

        var eyes = BlinkingOmbi.Build(card, Widgets.Centred(400, 300, 360), Layers.Art);
        // Blink once while the card is fully clear, not during the fade.
        eyes.TimeChange = 30;

        var overlay = scene.CreateObject("Fondu").AddComponent<UiImage>();
        overlay.Rect = Widgets.FullScreen;
        overlay.Color = Color.Hex(Palette.TitleFade);
        overlay.SortOrder = Layers.Fade;
        // The script is handed the image it works on as well as the destination; Build itself
        // never changes scene, so leaving out the flag or the name would break the way to the
        // menu.
        var fade = overlay.Object.AddComponent<FadeScreenScript>();
        fade.uiImage = overlay;
        fade.GotoScene = true;
        fade.scene = MenuScene.SceneName;
    }

    /// <summary>
    /// Painted from back to front: sky, sun and cloud, hills, then the blocks standing before them.
    /// </summary>
    private static Picture Backdrop() => Picture.Drawn("titre-fond", 1920, 1080, p =>
    {
        p.VerticalGradient(0, 0, 1920, 1080, Color.Hex(Palette.TitleSky), Color.Hex(Palette.Cream));
        Sketch.Sun(p, new Vector2(1660, 180), 110);
        Sketch.Cloud(p, new Vector2(300, 160), 100, Color.White);
        Sketch.Hills(p, 760, Color.Hex(Palette.Meadow), Color.Hex(Palette.Grass));
        string[] letters = ["A", "b", "1", "é", "2", "c"];
        // One x for each letter, read by the same index, so a new letter needs its own entry. The
        // wide step from 660 to 1260 keeps the middle free, where the others are 240 apart.
        float[] xs = [180, 420, 660, 1260, 1500, 1740];
        for (var i = 0; i < letters.Length; i++)
        {
            // Odd and even blocks alternate in height and colour: "A" is pink at 640, "b" is
            // Palette.Sun at 700.
            Sketch.LetterBlock(p, new Vector2(xs[i], 640 + (i % 2) * 60), 130, letters[i], Color.Hex(i % 2 == 0 ? Palette.Pink : Palette.Sun));
        }
    });
}
