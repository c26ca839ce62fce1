using Ombi.Platform.Core;

namespace Ombi.Platform.Tests.Physics;

/// <summary>Writes down every contact its object hears of, as "begin:other" and "end:other".</summary>
internal sealed class ContactJournal : Component
{
    public List<string> Heard { get; } = [];

    protected override void OnContactBegin(SceneObject other) => Heard.Add("begin:" + other.Name);

    protected override void OnContactEnd(SceneObject other) => Heard.Add("end:" + other.Name);
}
