using Ombi.Game.slate;

namespace Ombi.TemplateMaker;

/// <summary>A template in the making: its class, where it came from (print, joined or a writer) and its drawing.</summary>
public sealed record TemplateCandidate(string Answer, string Kind, int Number, IReadOnlyList<Point> Points, Gesture Gesture)
{
    public bool FromWriter => Kind is "w" or "x";
}
