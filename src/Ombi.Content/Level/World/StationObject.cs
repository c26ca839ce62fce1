using Ombi.Content.Level.Plans;

namespace Ombi.Content.Level.World;

/// <summary>The object of one station, named after its stage, that its answer objects or board hang under.</summary>
internal static class StationObject
{
    public static string NameOf(int stage) => "Station " + stage;

    public static SceneObject Create(Scene scene, Station plan)
    {
        var station = scene.CreateObject(NameOf(plan.Stage));
        station.Transform.Position = plan.Position;
        return station;
    }
}
