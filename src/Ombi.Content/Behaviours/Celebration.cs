using Ombi.Game;
using Ombi.Game.game;
using Ombi.Platform.Audio;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Every right answer is a little party: whatever solved the stage (a balloon chosen, a stone
/// stepped on, a word written or typed), "Bravo !" pops up among flying stars and a bright tune
/// plays on its own source, under Ombi's voice, which goes on with the next instruction.
/// </summary>
internal sealed class Celebration : Component
{
    public const float Seconds = 1.6f;

    public SceneObject? Shown;
    public UiLabel? Word;
    public UiImage[] Stars = [];
    public AudioSource? Tune;

    private int stageSeen = -1;
    private float age = Seconds;
    private UiRect wordRect;
    private float wordSize;
    private UiRect[] starRects = [];

    protected override void OnStart()
    {
        var word = Need.Set(Word, nameof(Word));
        wordRect = word.Rect;
        wordSize = word.FontSize;
        starRects = Stars.Select(s => s.Rect).ToArray();
        Need.Set(Shown, nameof(Shown)).SetActive(false);
    }

    /// <summary>Whether the party of the last right answer is still going on.</summary>
    public bool Going => age < Seconds;

    protected override void OnFrame()
    {
        var stage = GameControle.stage;
        // The first frame only learns the stage; a lower one is a level starting again, not an answer.
        if (stageSeen >= 0 && stage > stageSeen) Begin();
        stageSeen = stage;
        if (!Going) return;
        age += Time.DeltaTime;
        if (!Going)
        {
            Need.Set(Shown, nameof(Shown)).SetActive(false);
            return;
        }
        Pose(age / Seconds);
    }

    private void Begin()
    {
        age = 0f;
        Need.Set(Shown, nameof(Shown)).SetActive(true);
        Pose(0f);
        var tune = Need.Set(Tune, nameof(Tune));
        tune.PlayOneShot(tune.Clip);
    }

    /// <summary>The word springs up big and settles; the stars fly out from it and fade.</summary>
    private void Pose(float t)
    {
        var word = Word!;
        var pop = t < 0.15f ? 0.6f + t / 0.15f * 0.55f : t < 0.3f ? 1.15f - (t - 0.15f) / 0.15f * 0.15f : 1f;
        word.FontSize = wordSize * pop;
        var fade = t > 0.75f ? 1f - (t - 0.75f) / 0.25f : 1f;
        word.Color = word.Color.WithAlpha(fade);
        var centre = new Vector2(wordRect.CentreX, wordRect.CentreY);
        for (var i = 0; i < Stars.Length; i++)
        {
            var r = starRects[i];
            var home = new Vector2(r.CentreX, r.CentreY);
            var at = centre + (home - centre) * (0.3f + 0.9f * MathF.Sqrt(t));
            var size = r.Width * (1f - 0.5f * t);
            Stars[i].Rect = new UiRect(at.X - size / 2f, at.Y - size / 2f, size, size);
            Stars[i].Color = Stars[i].Color.WithAlpha(fade);
        }
    }
}
