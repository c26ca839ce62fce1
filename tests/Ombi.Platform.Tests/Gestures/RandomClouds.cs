using Ombi.Platform.Gestures;

namespace Ombi.Platform.Tests.Gestures;

/// <summary>Random clouds of the kinds that stress the shortcuts: near copies, exact ties, coarse grids, odd values.</summary>
public static class RandomClouds
{
    public static PointCloud Uniform(Random random, int n, float spread = 1f)
    {
        var xs = new float[n];
        var ys = new float[n];
        for (var i = 0; i < n; i++)
        {
            xs[i] = (random.NextSingle() * 2f - 1f) * spread;
            ys[i] = (random.NextSingle() * 2f - 1f) * spread;
        }
        return new PointCloud(xs, ys);
    }

    /// <summary>Points on a coarse grid, so that many squared distances are equal and the nearest-point ties matter.</summary>
    public static PointCloud Grid(Random random, int n)
    {
        var xs = new float[n];
        var ys = new float[n];
        for (var i = 0; i < n; i++)
        {
            xs[i] = random.Next(-2, 3) * 0.25f;
            ys[i] = random.Next(-2, 3) * 0.25f;
        }
        return new PointCloud(xs, ys);
    }

    public static PointCloud Jitter(Random random, PointCloud cloud, float amount)
    {
        var xs = cloud.X.ToArray();
        var ys = cloud.Y.ToArray();
        for (var i = 0; i < xs.Length; i++)
        {
            xs[i] += (random.NextSingle() * 2f - 1f) * amount;
            ys[i] += (random.NextSingle() * 2f - 1f) * amount;
        }
        return new PointCloud(xs, ys);
    }

    /// <summary>A cloud with a value no squared distance can hold (infinite, NaN or just huge).</summary>
    public static PointCloud Wild(Random random, int n)
    {
        var xs = Uniform(random, n).X.ToArray();
        var ys = Uniform(random, n).Y.ToArray();
        float[] odd = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, 3e38f, -2e20f, float.MaxValue];
        var count = random.Next(1, 4);
        for (var c = 0; c < count; c++)
        {
            var target = random.Next(2) == 0 ? xs : ys;
            target[random.Next(n)] = odd[random.Next(odd.Length)];
        }
        return new PointCloud(xs, ys);
    }
}
