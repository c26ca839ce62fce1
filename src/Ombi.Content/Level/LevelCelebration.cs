using Ombi.Content.Story;
using Ombi.Platform.Audio;

namespace Ombi.Content.Level;

/// <summary>Builds a level's party for a right answer: the word, a ring of stars and the tune.</summary>
internal static class LevelCelebration
{
    public const string TunePath = "Sounds/bravo.ogg";
    public const string Word = "Bravo !";

    /// <summary>The word in the middle of the screen's upper part, with the ring of stars around it.</summary>
    private static readonly Vector2 Centre = new(Canvas.ReferenceWidth / 2f, 300);
    private static readonly Vector2 WordSize = new(1000, 220);

    private static readonly Color[] StarColours = [Widgets.Sun, Color.Hex(Palette.Pink), Widgets.Blue, Widgets.Green, Widgets.Orange, Widgets.Violet];

    public static Celebration Build(LevelInterface level)
    {
        var hud = level.Root;
        var shown = hud.AddChild("Bravo");
        var word = Widgets.Label(shown, "Mot de la fête", new UiRect(Centre.X - WordSize.X / 2f, Centre.Y - WordSize.Y / 2f, WordSize.X, WordSize.Y), Word, TextSizes.PartyWord, Layers.Party);
        word.Outline = Color.White;
        word.Color = Color.Hex(Palette.PartyWord);
        var star = Star();
        var stars = new UiImage[10];
        for (var i = 0; i < stars.Length; i++)
        {
            var angle = i * MathF.Tau / stars.Length;
            var at = Centre + new Vector2(MathF.Cos(angle) * 430f, MathF.Sin(angle) * 170f);
            var size = 70f + i % 3 * 18f;
            var image = Widgets.Image(shown, "Étoile " + i, new UiRect(at.X - size / 2f, at.Y - size / 2f, size, size), star, Layers.Party - 1);
            image.Color = StarColours[i % StarColours.Length];
            stars[i] = image;
        }
        var party = shown.Scene.CreateObject("Fête d’une bonne réponse");
        var tune = party.AddComponent<AudioSource>();
        tune.Clip = party.Scene.Engine.Audio.Clip(TunePath);
        tune.Volume = 0.7f;
        var celebration = party.AddComponent<Celebration>();
        celebration.Shown = shown;
        celebration.Word = word;
        celebration.Stars = stars;
        celebration.Tune = tune;
        return celebration;
    }

    /// <summary>A white star, tinted per use by its image's colour.</summary>
    private static Picture Star() => Picture.Drawn("étoile-bravo", 96, 96, p => Sketch.Star(p, new Vector2(48, 50), 44, Color.White));
}
