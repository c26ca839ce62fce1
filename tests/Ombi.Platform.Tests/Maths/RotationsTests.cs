/*
 * Pins down the conventions of the rotation helpers: +Z is forward, +Y is up, angles are in
 * degrees and Euler angles are given as pitch, yaw, roll. Orientations are mostly judged by the
 * axes they turn or by the angle between them rather than by raw components, since a quaternion
 * and its negation stand for the same orientation. Tolerances allow for float rounding.
 */
using System.Numerics;
using Ombi.Platform.Maths;

namespace Ombi.Platform.Tests.Maths;

public class RotationsTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The directions are not unit length, so the result must depend on direction alone. None of
    /// them is vertical, where level right and upward up would have no meaning.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(1, 0, 1)]
    [InlineData(0, -5, 10)]
    [InlineData(3, 2, -7)]
    public void Look_rotation_points_forward_along_the_direction_and_keeps_up_upward(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var q = Rotations.LookRotation(direction, Vector3.UnitY);

        Near(Vector3.Normalize(direction), Vector3.Transform(Vector3.UnitZ, q));
        var up = Vector3.Transform(Vector3.UnitY, q);
        Assert.True(up.Y > 0f, "the up axis leans upward");
        Assert.True(MathF.Abs(Vector3.Transform(Vector3.UnitX, q).Y) < 1e-4f, "no roll: the right axis stays level");
    }

    /// <summary>
    /// With forward parallel to up, their cross product is zero and gives no right axis, yet
    /// forward must still come out exact. A zero direction has nothing to look along and yields
    /// identity.
    /// </summary>
    [Fact]
    public void Look_rotation_straight_up_or_nowhere_is_still_a_valid_orientation()
    {
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Rotations.LookRotation(Vector3.UnitY, Vector3.UnitY)));
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero, Vector3.UnitY));
    }

    /// <summary>
    /// Pitch 30 gives y = -sin 30 = -0.5 and z = cos 30 = 0.866. Adding yaw 90 carries that z part
    /// over to x, so pitch is applied before yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(0, -90, -1, 0, 0)]
    [InlineData(30, 0, 0, -0.5, 0.8660254)]
    [InlineData(30, 90, 0.8660254, -0.5, 0)]
    public void Yaw_turns_forward_to_the_right_and_pitch_tilts_it_down(float pitch, float yaw, float fx, float fy, float fz)
    {
        var q = Rotations.FromEuler(pitch, yaw, 0f);
        Near(new Vector3(fx, fy, fz), Vector3.Transform(Vector3.UnitZ, q));
    }

    /// <summary>
    /// Negative and large inputs come back wrapped: -45 as 315, 725 as 725 - 720 = 5, -20 as 340.
    /// An angle of 0 must read as 0, because 359.999 would miss the tolerance. Pitch stays short of
    /// 90, where yaw and roll can no longer be told apart.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(26.565, 0, 0, 26.565, 0, 0)]
    [InlineData(-5, 0, 0, 355, 0, 0)]
    [InlineData(10, -90, 0, 10, 270, 0)]
    [InlineData(30, 200, 15, 30, 200, 15)]
    [InlineData(-45, 725, -20, 315, 5, 340)]
    [InlineData(80, 45, 0, 80, 45, 0)]
    public void Euler_angles_read_back_in_0_to_360(float pitch, float yaw, float roll, float ePitch, float eYaw, float eRoll)
    {
        var read = Rotations.ToEuler(Rotations.FromEuler(pitch, yaw, roll));

        Assert.Equal(ePitch, read.X, 0.01f);
        Assert.Equal(eYaw, read.Y, 0.01f);
        Assert.Equal(eRoll, read.Z, 0.01f);
    }

    /// <summary>
    /// A turn of 270 one way is 90 the other way, so the result stays within 0 to 180.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 90)]
    [InlineData(180, 180)]
    [InlineData(270, 90)]
    [InlineData(45, 45)]
    public void Angle_is_the_smallest_turn_between_orientations(float yaw, float expected)
    {
        Assert.Equal(expected, Rotations.Angle(Quaternion.Identity, Rotations.FromEuler(0, yaw, 0)), 0.05f);
    }

    [Fact]
    public void Interpolations_take_the_short_way_stay_unit_and_clamp_their_fraction()
    {
        // Yaw 10 and yaw 350 lie 20 degrees apart across 0, so halfway is yaw 0. The long way
        // round would give 180.
        var a = Rotations.FromEuler(0, 10, 0);
        var b = Rotations.FromEuler(0, 350, 0);
        // Negating a quaternion is the same orientation: both interpolations must not go the long way round.
        var minusB = Quaternion.Negate(b);
        foreach (var half in new[] { Rotations.Slerp(a, minusB, 0.5f), Rotations.Nlerp(a, minusB, 0.5f) })
        {
            Assert.Equal(1f, half.Length(), 1e-5f);
            Assert.Equal(0f, Rotations.Angle(half, Quaternion.Identity), 0.05f);
        }
        // Fractions outside 0 to 1 stop at the ends: 3 gives `b` and -1 gives `a`.
        Assert.Equal(0f, Rotations.Angle(b, Rotations.Slerp(a, b, 3f)), 0.05f);
        Assert.Equal(0f, Rotations.Angle(a, Rotations.Nlerp(a, b, -1f)), 0.05f);
    }

    /// <summary>
    /// The tiny negative case matters because -0.0000001 + 360 rounds to 360 in float, which is
    /// outside the range; it has to come out as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(360, 0)]
    [InlineData(-0.0000001, 0)]
    [InlineData(-10, 350)]
    [InlineData(725, 5)]
    public void Wrap_gives_0_up_to_360(float degrees, float expected) => Assert.Equal(expected, Rotations.Wrap360(degrees), 1e-3f);
}
