using Ombi.Content.Level.Plans;
using Ombi.Platform.Physics;

namespace Ombi.Content.Level.World;

/// <summary>The station of a board on two legs (the chalkboards, the keyboard boards): solid until its stage is solved.</summary>
internal static class StationBoard
{
    /// <summary>
    /// How much higher than the robot's head a board stands, and how far in front of it the robot
    /// stops (on a mat): the camera looks over the robot's head, so a word any lower or closer
    /// hides behind it.
    /// </summary>
    public const float Lift = 0.7f;

    private const float StandOff = 1f;

    private const float Height = 2.8f + Lift;
    private const float Depth = 0.6f;

    public static (SceneObject Station, SceneObject Board) Build(Scene scene, Station plan, string boardName, float width, string legColour)
    {
        var station = StationObject.Create(scene, plan);
        var board = station.AddChild(boardName);
        var box = board.AddComponent<BoxCollider>();
        box.Size = new Vector3(width, Height, Depth + StandOff);
        box.Center = new Vector3(0f, Height / 2f, -StandOff / 2f);
        SolidUntilSolved.Attach(box, plan.Stage);

        var leg = width / 2f - 0.2f;
        var legHeight = 2.2f + Lift;
        Parts.Shape(board, "Pied gauche", Shape.Cube, new Vector3(-leg, legHeight / 2f, 0.1f), new Vector3(0.18f, legHeight, 0.18f), legColour);
        Parts.Shape(board, "Pied droit", Shape.Cube, new Vector3(leg, legHeight / 2f, 0.1f), new Vector3(0.18f, legHeight, 0.18f), legColour);
        // Where the robot stops to read the board.
        Parts.Shape(board, "Tapis", Shape.Cube, new Vector3(0f, 0.02f, -(Depth / 2f + StandOff) + 0.1f), new Vector3(width * 0.7f, 0.04f, StandOff + 0.4f), legColour);
        return (station, board);
    }
}
