/*
 * Pairs a name with a point cloud so tests can supply `IPointCloudTemplate` values.
 */
using Ombi.Platform.Gestures;

namespace Ombi.Platform.Tests.Gestures;

public sealed record TestTemplate(string Name, PointCloud Cloud) : IPointCloudTemplate;
