using System.Numerics;

namespace Ombi.Content.Tests.Writing.Copies;

/// <summary>The accent strokes over an e of the given width, drawn as a child draws them.</summary>
public static class Accents
{
    public static Func<float, List<Vector2>>? Of(char c) => c switch
    {
        'é' => w => new PathBuilder().To(w * 0.45f, 1.22f).To(w * 0.7f, 1.5f).Points,
        'è' => w => new PathBuilder().To(w * 0.3f, 1.5f).To(w * 0.55f, 1.22f).Points,
        'ê' => w => new PathBuilder().To(w * 0.2f, 1.2f).To(w * 0.48f, 1.46f).To(w * 0.76f, 1.2f).Points,
        _ => null,
    };
}
