namespace Ombi.Platform.Gestures;

/// <summary>A named cloud to classify against.</summary>
public interface IPointCloudTemplate
{
    string Name { get; }

    PointCloud Cloud { get; }
}
