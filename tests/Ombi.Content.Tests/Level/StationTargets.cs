using System.Numerics;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Platform.Core;

namespace Ombi.Content.Tests.Level;

/// <summary>Where the robot goes to answer a station, on the ground (x, z): the right balloon or stone, or in front of the board.</summary>
internal static class StationTargets
{
    public static Vector2 Of(Scene scene, Station station)
    {
        var name = station switch
        {
            ChooseStation choose => ChooseStations.AnswerName(choose.Right),
            StoneStation stones => StoneStations.StoneName(stones.Right),
            _ => StationObject.NameOf(station.Stage),
        };
        var stationObject = scene.Find(StationObject.NameOf(station.Stage))!;
        var target = FindUnder(stationObject, name) ?? stationObject;
        var p = target.Transform.Position;
        // A board is answered from in front of it.
        return station is SlateStation or KeyboardStation ? new Vector2(p.X, p.Z - 1.2f) : new Vector2(p.X, p.Z);
    }

    private static SceneObject? FindUnder(SceneObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.Object.Name == name) return child.Object;
            if (FindUnder(child.Object, name) is { } found) return found;
        }
        return null;
    }
}
