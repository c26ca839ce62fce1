namespace Ombi.Content.Level.Plans;

/// <summary>
/// A place on a level's path where one stage is answered. It appears when its stage comes and
/// goes a little after it is solved. Positions are on the ground (x to the right, z forward).
/// A plan lists its stations without stage or position: the stage is the station's place in the
/// list, and the position follows the level's <see cref="PathRule"/>.
/// </summary>
public abstract record Station
{
    /// <summary>The stage this station answers: its place in the level's list, from 0.</summary>
    public int Stage { get; init; }

    public float X { get; init; }

    public float Z { get; init; }

    public Vector3 Position => new(X, 0f, Z);

    /// <summary>How far along the path this station stands from the one before (from the start for the first), in place of the rule's gap.</summary>
    public float? Gap { get; init; }

    /// <summary>A nudge of this station alone away from where the rule puts it (x to the side, y further along).</summary>
    public Vector2 Offset { get; init; }

    /// <summary>What Ombi says to ask for this stage.</summary>
    public abstract string Say { get; }

    /// <summary>Whether the robot walks into or over the station (balloons, stones), rather than up to a board.</summary>
    public abstract bool WalkedInto { get; }
}
