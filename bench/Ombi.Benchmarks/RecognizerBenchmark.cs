using BenchmarkDotNet.Attributes;
using Ombi.Platform.Gestures;
using Ombi.Reference;

namespace Ombi.Benchmarks;

/// <summary>
/// One drawing against a level-sized template set: the shipped recogniser beside the plain
/// definition. The templates are variants of 40 random shapes (about as many classes as a level
/// has), the drawing a variant of one of them, as a child's drawing is near a few templates and
/// far from most.
/// </summary>
[MemoryDiagnoser]
public class RecognizerBenchmark
{
    private PointCloud candidate = null!;
    private List<BenchTemplate> templates = null!;

    [Params(100, 1000, 5000)]
    public int Templates { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(2027);
        var shapes = new List<PointCloud>();
        for (var s = 0; s < 40; s++) shapes.Add(Shape(random));
        templates = [];
        for (var t = 0; t < Templates; t++)
        {
            templates.Add(new BenchTemplate("c" + (t % shapes.Count), Jitter(random, shapes[t % shapes.Count], 0.08f)));
        }
        candidate = Jitter(random, shapes[17], 0.08f);
    }

    [Benchmark(Baseline = true)]
    public RecognitionResult Reference() => ReferencePointCloudRecognizer.Classify(candidate, templates);

    [Benchmark]
    public RecognitionResult Shipped() => PointCloudRecognizer.Classify(candidate, templates);

    // A smooth random path of 32 points in the unit box, like a resampled stroke.
    private static PointCloud Shape(Random random)
    {
        var xs = new float[32];
        var ys = new float[32];
        float x = 0, y = 0, angle = random.NextSingle() * 6.28f;
        for (var i = 0; i < 32; i++)
        {
            angle += (random.NextSingle() - 0.5f) * 1.2f;
            x += MathF.Cos(angle) * 0.06f;
            y += MathF.Sin(angle) * 0.06f;
            xs[i] = x;
            ys[i] = y;
        }
        return new PointCloud(xs, ys);
    }

    private static PointCloud Jitter(Random random, PointCloud cloud, float amount)
    {
        var xs = cloud.X.ToArray();
        var ys = cloud.Y.ToArray();
        for (var i = 0; i < xs.Length; i++)
        {
            xs[i] += (random.NextSingle() - 0.5f) * amount;
            ys[i] += (random.NextSingle() - 0.5f) * amount;
        }
        return new PointCloud(xs, ys);
    }
}
