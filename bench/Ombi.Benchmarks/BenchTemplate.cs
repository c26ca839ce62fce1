/*
 * Lets RecognizerBenchmark pass its generated clouds to both recognisers as named templates.
 */
using Ombi.Platform.Gestures;

namespace Ombi.Benchmarks;

public sealed record BenchTemplate(string Name, PointCloud Cloud) : IPointCloudTemplate;
