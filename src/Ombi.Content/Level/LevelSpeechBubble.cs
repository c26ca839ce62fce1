using Ombi.Content.Sound;
using Ombi.Platform.Audio;

namespace Ombi.Content.Level;

/// <summary>
/// Builds Ombi's speech bubble on the right of the screen, below the exercise controls and
/// beside the path, where the stations ahead do not stand; a small Ombi in its corner says who speaks.
/// </summary>
internal static class LevelSpeechBubble
{
    public const string Name = "Bulle d’Ombi";

    private static readonly UiRect Place = new(1240, 530, 660, 360);

    /// <summary>Ombi's face sticks out of the bubble's top left corner.</summary>
    private static readonly UiRect Face = new(-34, -34, 96, 96);

    private static readonly UiRect Words = new(40, 14, 590, 332);

    public static SpeechBubble Build(SceneObject hud, AudioSource voice, params VoiceLines[] lines)
    {
        var card = Widgets.Panel(hud, Name, Place, Widgets.Card.WithAlpha(0.96f), Layers.Bubble, Corners.Bubble, Widgets.Sun);
        Widgets.Image(card.Object, "Ombi", Face, Icons.OmbiFace(128), Layers.Bubble + 1);
        var words = Widgets.Label(card.Object, "Paroles", Words, "", TextSizes.Bubble, Layers.Bubble + 1);
        words.Wrap = true;

        var bubble = card.Object.Scene.CreateObject("Bulle qui suit la voix").AddComponent<SpeechBubble>();
        bubble.Voice = voice;
        bubble.Bubble = card.Object;
        bubble.Words = words;
        foreach (var set in lines)
        {
            foreach (var id in set.Ids)
            {
                if (set.Clip(id) is { } clip && set.Text(id) is { } text) bubble.Texts[clip] = SpokenText.Shown(text);
            }
        }
        return bubble;
    }
}
