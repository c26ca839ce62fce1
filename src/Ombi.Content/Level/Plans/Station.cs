using System.Numerics;

namespace Ombi.Content.Level.Plans;

/// <summary>
/// A place on a level's path where one stage is answered. It appears when its stage comes and
/// goes a little after it is solved. Positions are on the ground (x to the right, z forward).
/// </summary>
public abstract record Station(int Stage, float X, float Z)
{
    public Vector3 Position => new(X, 0f, Z);
}
