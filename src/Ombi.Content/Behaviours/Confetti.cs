namespace Ombi.Content.Behaviours;

/// <summary>
/// Paper pieces drifting down the screen with a little sway, each starting again at the top once
/// it has fallen out of sight; the party never runs out.
/// </summary>
internal sealed class Confetti : Component
{
    public UiImage[] Pieces = [];

    /// <summary>Falling speed of each piece, in reference pixels a second.</summary>
    public float[] Speeds = [];

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        var t = Time.Time;
        for (var i = 0; i < Pieces.Length; i++)
        {
            var piece = Pieces[i];
            var r = piece.Rect;
            var y = r.Y + Speeds[i] * dt;
            if (y > Canvas.ReferenceHeight) y = -r.Height;
            var sway = MathF.Sin(t * 2f + i) * 40f * dt;
            piece.Rect = r with { X = r.X + sway, Y = y };
        }
    }
}
