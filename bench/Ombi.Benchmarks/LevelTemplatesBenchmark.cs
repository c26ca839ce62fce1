using BenchmarkDotNet.Attributes;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;
using Ombi.Platform.Services;
using Ombi.Reference;
using Ombi.Repository;

namespace Ombi.Benchmarks;

/// <summary>
/// A recognition against the real templates of level 4, the largest set: a drawing close to one
/// answer (a template taken out of the set), and a scribble close to none, which lets the
/// shortcuts stop least often.
/// </summary>
[MemoryDiagnoser]
public class LevelTemplatesBenchmark
{
    private List<Gesture> templates = null!;
    private PointCloud near = null!;
    private PointCloud scribble = null!;

    [GlobalSetup]
    public void Setup()
    {
        var resources = RepositoryPaths.ContentResources(RepositoryPaths.Root());
        templates = [];
        TemplateLoading.Load(new FileStore(resources, Path.GetTempPath(), resources), ardoise.TemplateFolderPrefix + 4, templates, new DiagnosticLog());
        near = templates[templates.Count / 2].Cloud;
        templates.RemoveAt(templates.Count / 2);
        var random = new Random(4);
        var points = Enumerable.Range(0, 80).Select(i => new Point(random.Next(0, 400), random.Next(0, 300), i / 20)).ToList();
        scribble = new Gesture(points).Cloud;
    }

    [Benchmark(Baseline = true)]
    public RecognitionResult ReferenceNear() => ReferencePointCloudRecognizer.Classify(near, templates);

    [Benchmark]
    public RecognitionResult ShippedNear() => PointCloudRecognizer.Classify(near, templates);

    [Benchmark]
    public RecognitionResult ReferenceScribble() => ReferencePointCloudRecognizer.Classify(scribble, templates);

    [Benchmark]
    public RecognitionResult ShippedScribble() => PointCloudRecognizer.Classify(scribble, templates);
}
