/*
 * Checks the damped motion of `Smoothing.SmoothDamp` by stepping it at a fixed frame time. The
 * velocity is passed by reference and belongs to the caller: it must be kept from one call to the
 * next, because each step starts from the speed the last one left. The tests cover a still goal, a
 * moving goal, a step of zero time and the agreement of the float and vector forms.
 */
using System.Numerics;
using Ombi.Platform.Maths;

namespace Ombi.Platform.Tests.Maths;

public class SmoothingTests
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void Reaches_a_still_goal_without_ever_passing_it(float smoothTime)
    {
        var position = Vector3.Zero;
        var goal = new Vector3(10f, 0f, -4f);
        var velocity = Vector3.Zero;
        var lastDistance = Vector3.Distance(position, goal);
        // Runs for ten smoothing times at 60 steps a second, so 0.5 gives 300 frames. The slower
        // settings get more frames to settle.
        for (var frame = 0; frame < (int)(smoothTime * 60 * 10); frame++)
        {
            position = Smoothing.SmoothDamp(position, goal, ref velocity, smoothTime, 1f / 60f);
            var distance = Vector3.Distance(position, goal);
            Assert.True(distance <= lastDistance + 1e-5f, "the distance never grows");
            // The product turns negative once the position passes the plane through the goal,
            // which the distance check alone would not tell apart from arriving.
            Assert.True(Vector3.Dot(goal - position, goal) >= -1e-4f, "never beyond the goal");
            lastDistance = distance;
        }
        Assert.True(lastDistance < 0.01f, $"still {lastDistance} away");
    }

    /// <summary>
    /// Position and velocity must both survive exactly; dividing by the frame time here would
    /// produce NaN.
    /// </summary>
    [Fact]
    public void A_frame_of_no_time_changes_nothing()
    {
        var velocity = new Vector3(3f, 0f, 0f);
        var result = Smoothing.SmoothDamp(Vector3.One, new Vector3(5f), ref velocity, 0.1f, 0f);

        Assert.Equal(Vector3.One, result);
        Assert.Equal(new Vector3(3f, 0f, 0f), velocity);
    }

    [Fact]
    public void Trails_a_steadily_moving_goal_by_a_steady_distance_that_grows_with_the_smoothing_time()
    {
        float Lag(float smoothTime)
        {
            var position = Vector3.Zero;
            var velocity = Vector3.Zero;
            var goal = Vector3.Zero;
            var lags = new List<float>();
            for (var frame = 0; frame < 600; frame++)
            {
                // The goal moves 6 units a second, 0.1 a frame, and is moved before the damping
                // step, so the lag is measured against the current goal.
                goal += new Vector3(0f, 0f, 6f / 60f);
                position = Smoothing.SmoothDamp(position, goal, ref velocity, smoothTime, 1f / 60f);
                lags.Add(goal.Z - position.Z);
            }
            // Compares the last lag with that of 59 frames earlier to prove it has settled before
            // it is returned.
            Assert.Equal(lags[^1], lags[^60], 1e-3f);
            return lags[^1];
        }

        var shortLag = Lag(0.1f);
        var longLag = Lag(0.4f);
        // At 6 units a second this range equals 0.05 to 0.25 seconds of travel. Four times the
        // smoothing time must more than double the lag.
        Assert.InRange(shortLag, 0.3f, 1.5f);
        Assert.True(longLag > shortLag * 2f);
    }

    [Fact]
    public void Float_form_follows_the_same_curve()
    {
        var v = 0f;
        var vv = Vector3.Zero;
        var f = Smoothing.SmoothDamp(0f, 8f, ref v, 0.3f, 0.02f);
        var vec = Smoothing.SmoothDamp(Vector3.Zero, new Vector3(8f, 0f, 0f), ref vv, 0.3f, 0.02f);
        Assert.Equal(vec.X, f, 1e-6f);
        Assert.Equal(vv.X, v, 1e-6f);
    }
}
