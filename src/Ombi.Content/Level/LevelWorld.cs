using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Level;

/// <summary>
/// A stand-in world: a bright meadow and a robot shape, so a level has something to look at
/// before its walkable world exists. Everything hangs under <see cref="LevelContext.World"/>.
/// </summary>
public static class LevelWorld
{
    public static void Build(LevelContext level)
    {
        var world = level.Scene.CreateObject("Monde");
        level.World = world;

        Part(world, "Prairie", Shape.Plane, new Vector3(0, 0, 4), new Vector3(60, 1, 60), "#8BD867");
        Part(world, "Chemin", Shape.Plane, new Vector3(0, 0.01f, 4), new Vector3(4, 1, 40), "#F2D49B");

        var robot = world.AddChild("Robot");
        Part(robot, "Corps", Shape.Cube, new Vector3(0, 0.9f, 0), new Vector3(1.1f, 1.0f, 0.8f), "#42A5F5");
        Part(robot, "Tete", Shape.Sphere, new Vector3(0, 1.85f, 0), new Vector3(0.9f, 0.9f, 0.9f), "#EAF6FF");
        Part(robot, "Antenne", Shape.Sphere, new Vector3(0, 2.45f, 0), new Vector3(0.22f, 0.22f, 0.22f), "#FFCA28");
        Part(robot, "Roue gauche", Shape.Cylinder, new Vector3(-0.45f, 0.25f, 0), new Vector3(0.5f, 0.25f, 0.5f), "#2B2D5C");
        Part(robot, "Roue droite", Shape.Cylinder, new Vector3(0.45f, 0.25f, 0), new Vector3(0.5f, 0.25f, 0.5f), "#2B2D5C");

        // A few trees and flowers make the meadow a place rather than a floor.
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var tree = world.AddChild("Arbre " + (i + 1), new Vector3(side * (5 + i % 3 * 2.5f), 0, 3 + i * 3));
            Part(tree, "Tronc", Shape.Cylinder, new Vector3(0, 0.8f, 0), new Vector3(0.4f, 1.6f, 0.4f), "#A86B3C");
            Part(tree, "Feuillage", Shape.Sphere, new Vector3(0, 2.2f, 0), new Vector3(2f, 2f, 2f), "#3FA34D");
        }
    }

    private static void Part(SceneObject parent, string name, Shape shape, Vector3 position, Vector3 size, string colour)
    {
        var renderer = parent.AddChild(name, position).AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Size = size;
        renderer.SharedMaterial = new Material(Color.Hex(colour));
    }
}
