using Ombi.Game;
using Ombi.Game.game;
using Ombi.Platform.Audio;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Ombi's speech bubble: whatever line his voice is saying shows in it for as long as it plays,
/// so a child playing without sound can still follow the instructions. A line played on top of
/// another is the one heard last, so it is the one shown. It steps aside while the slate or the
/// keyboard is open.
/// </summary>
internal sealed class SpeechBubble : Component
{
    public AudioSource? Voice;
    public SceneObject? Bubble;
    public UiLabel? Words;

    /// <summary>The text of every clip the voice can say, as shown.</summary>
    public Dictionary<AudioClip, string> Texts = [];

    private AudioClip? shownFor;

    protected override void OnStart() => Need.Set(Bubble, nameof(Bubble)).SetActive(false);

    protected override void OnFrame()
    {
        var heard = Heard(Need.Set(Voice, nameof(Voice)));
        var text = heard is not null && Texts.TryGetValue(heard, out var t) ? t : null;
        // The slate and the keyboard show their own instruction, and their board needs the room.
        var exercise = GameControle.SlateOn || GameControle.KeyBoardOn;
        Need.Set(Bubble, nameof(Bubble)).SetActive(text is not null && !exercise);
        if (heard == shownFor) return;
        shownFor = heard;
        if (text is not null) Need.Set(Words, nameof(Words)).Text = text;
    }

    /// <summary>The clip sounding now that started last: a one-shot over the source's own clip, or that clip.</summary>
    private AudioClip? Heard(AudioSource voice)
    {
        var now = Time.PreciseTime;
        AudioClip? heard = null;
        var since = double.NegativeInfinity;
        var shots = voice.OneShots;
        for (var i = 0; i < shots.Count; i++)
        {
            var shot = shots[i];
            if (now < shot.StartedAt + shot.Clip.Length && shot.StartedAt >= since)
            {
                heard = shot.Clip;
                since = shot.StartedAt;
            }
        }
        if (voice.ClipIsPlaying && voice.ClipStartedAt >= since) heard = voice.Clip;
        return heard;
    }
}
