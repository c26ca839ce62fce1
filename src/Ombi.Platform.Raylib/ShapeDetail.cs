namespace Ombi.Platform.Raylib;

/// <summary>How finely a round shape is cut: a flower a few pixels wide needs far fewer vertices than a tree in front.</summary>
internal enum ShapeDetail
{
    Full,
    Medium,
    Low,
}
