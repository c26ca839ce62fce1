using Ombi.Platform.Gestures;

namespace Ombi.TemplateMaker;

/// <summary>A template named by its place in a list, so that a recognition tells which template won, not only its class.</summary>
public sealed record NumberedTemplate(string Name, PointCloud Cloud) : IPointCloudTemplate;
