namespace Ombi.Content.Level.Plans;

/// <summary>
/// Where a level's decor stands, from the robot's start: the swinging sign and the winking
/// sunflowers beside the first stretch of path, and whether the dog comes along.
/// </summary>
public sealed record DecorPlan(Vector3 Sign, Vector3[] Sunflowers, bool Dog)
{
    /// <summary>The sign to the left, three sunflowers to the right, and the dog.</summary>
    public static readonly DecorPlan Meadow = new(new Vector3(-5.5f, 0, 4f), [new Vector3(5f, 0, 2.5f), new Vector3(6.5f, 0, 4f), new Vector3(5.5f, 0, 5.5f)], Dog: true);

    /// <summary>The same decor on the other side of the path, so that a level whose path first bends one way keeps its sign on the open side.</summary>
    public DecorPlan Mirrored => this with
    {
        Sign = Sign with { X = -Sign.X },
        Sunflowers = [.. Sunflowers.Select(at => at with { X = -at.X })],
    };
}
