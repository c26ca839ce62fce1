namespace Ombi.Content.Behaviours;

/// <summary>A short side-to-side wobble of an interface element: "not quite", without a word of blame.</summary>
internal sealed class Shake : Component
{
    public const int Frames = 24;

    public UiElement? Target;

    public float Amplitude = 18f;

    private UiRect rest;
    private int left;

    public bool Shaking => left > 0;

    public void Start()
    {
        if (Target is null) return;
        if (left == 0) rest = Target.Rect;
        left = Frames;
    }

    protected override void OnFrame()
    {
        if (left == 0 || Target is null) return;
        left--;
        var fade = left / (float)Frames;
        var dx = left == 0 ? 0f : MathF.Sin(left * 1.3f) * Amplitude * fade;
        Target.Rect = rest with { X = rest.X + dx };
    }
}
