using System.Numerics;
using Ombi.Content.Level.Plans;
using Ombi.Platform.Core;
using Ombi.Platform.Physics;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Level.World;

/// <summary>The station of a board on two legs (the chalkboards, the keyboard boards): solid until its stage is solved.</summary>
internal static class StationBoard
{
    private const float Height = 2.8f;

    public static (SceneObject Station, SceneObject Board) Build(Scene scene, Station plan, string boardName, float width, string legColour)
    {
        var station = StationObject.Create(scene, plan);
        var board = station.AddChild(boardName);
        var box = board.AddComponent<BoxCollider>();
        box.Size = new Vector3(width, Height, 0.6f);
        box.Center = new Vector3(0f, Height / 2f, 0f);
        SolidUntilSolved.Attach(box, plan.Stage);

        var leg = width / 2f - 0.2f;
        Parts.Shape(board, "Pied gauche", Shape.Cube, new Vector3(-leg, 1.1f, 0.1f), new Vector3(0.18f, 2.2f, 0.18f), legColour);
        Parts.Shape(board, "Pied droit", Shape.Cube, new Vector3(leg, 1.1f, 0.1f), new Vector3(0.18f, 2.2f, 0.18f), legColour);
        return (station, board);
    }
}
