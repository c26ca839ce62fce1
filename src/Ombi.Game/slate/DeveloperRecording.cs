using System.Globalization;
using Ombi.Platform.Gestures;

namespace Ombi.Game.slate;

/// <summary>
/// What the developer controls of both slates do: classify the drawing at once, and save the
/// drawing as a new template file of a class while adding it to the slate's templates.
/// </summary>
public static class DeveloperRecording
{
    /// <summary>
    /// The class and score of the whole drawing against the templates in list order, as the
    /// developer reads them ("ra 0.9134567"). A drawing too small to make a record throws.
    /// </summary>
    public static string Recognize(IReadOnlyList<Point> points, IReadOnlyList<Gesture> trainingSet)
    {
        var candidate = new Gesture(points, "");
        var result = PointCloudRecognizer.Classify(candidate.Cloud, trainingSet);
        return result.Class + " " + result.Score.ToString("G7", CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Saves the drawing as "{folder}/{name}-{fileTime}.xml" and appends its record to the
    /// templates. Nothing happens for an empty drawing, an empty name or a name that would leave
    /// the folder; a drawing too small for a record, or a file that cannot be written, throws
    /// before anything is appended.
    /// </summary>
    /// <returns>The file written, or null when the click did nothing.</returns>
    public static string? Record(IReadOnlyList<Point> points, string? name, string folder, long fileTime, List<Gesture> trainingSet)
    {
        if (points.Count == 0 || string.IsNullOrEmpty(name)) return null;
        if (name.Contains('/') || name.Contains('\\')) return null;
        var record = new Gesture(points, name);
        var fileName = string.Format(CultureInfo.InvariantCulture, "{0}/{1}-{2}.xml", folder, name, fileTime);
        TemplateWriter.Write(points, name, fileName);
        trainingSet.Add(record);
        return fileName;
    }
}
