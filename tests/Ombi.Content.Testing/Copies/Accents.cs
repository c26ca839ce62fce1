using System.Numerics;

namespace Ombi.Content.Testing.Copies;

/// <summary>The accent strokes over an e of the given width, copied from the model's long, steep accents.</summary>
public static class Accents
{
    public static Func<float, List<Vector2>>? Of(char c) => c switch
    {
        'é' => w => new PathBuilder().To(w * 0.26f, 1.2f).To(w * 0.8f, 1.9f).Points,
        'è' => w => new PathBuilder().To(w * 0.2f, 1.9f).To(w * 0.74f, 1.2f).Points,
        'ê' => w => new PathBuilder().To(w * 0.02f, 1.22f).To(w * 0.5f, 1.88f).To(w * 0.98f, 1.22f).Points,
        _ => null,
    };
}
