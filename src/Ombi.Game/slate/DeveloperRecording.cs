using System.Globalization;
using System.Text;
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
    public static string Recognize(IReadOnlyList<Point> points, IReadOnlyList<Gesture> trainingSet) => Describe(Classify(points, trainingSet));

    /// <summary>The class and score of the whole drawing against the templates in list order; a drawing too small to make a record throws.</summary>
    public static RecognitionResult Classify(IReadOnlyList<Point> points, IReadOnlyList<Gesture> trainingSet) =>
        PointCloudRecognizer.Classify(new Gesture(points, "").Cloud, trainingSet);

    /// <summary>"ra 0.9134567": the class and the score in the current culture.</summary>
    public static string Describe(RecognitionResult result) => result.Class + " " + result.Score.ToString("G7", CultureInfo.CurrentCulture);

    /// <summary>The longest file name, in bytes of UTF-8, that the usual file systems take.</summary>
    public const int LongestFileName = 255;

    public const string NameTooLong = "Nom trop long pour un fichier";

    /// <summary>The file a recording of this name is saved as.</summary>
    public static string FileName(string folder, string name, long fileTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}-{2}.xml", folder, name, fileTime);

    /// <summary>
    /// Why the name cannot be saved, for the developer to read, or null when it can: a name whose
    /// file (while written, with its suffix) would be longer than the file system takes would
    /// only fail at every press.
    /// </summary>
    public static string? Refusal(string? name, long fileTime)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var written = Encoding.UTF8.GetByteCount(FileName("", name, fileTime)) - 1 + Encoding.UTF8.GetByteCount(TemplateWriter.PartSuffix);
        return written > LongestFileName ? $"{NameTooLong} ({written - LongestFileName} octets de trop)" : null;
    }

    /// <summary>
    /// Saves the drawing as "{folder}/{name}-{fileTime}.xml" and appends its record to the
    /// templates. Nothing happens for an empty drawing, an empty name, a name that would leave
    /// the folder or one too long for a file (<see cref="Refusal"/>); a drawing too small for a record, or a file that cannot be written, throws
    /// before anything is appended.
    /// </summary>
    /// <returns>The file written, or null when the click did nothing.</returns>
    public static string? Record(IReadOnlyList<Point> points, string? name, string folder, long fileTime, List<Gesture> trainingSet)
    {
        if (points.Count == 0 || string.IsNullOrEmpty(name)) return null;
        if (name.Contains('/') || name.Contains('\\') || Refusal(name, fileTime) is not null) return null;
        var record = new Gesture(points, name);
        var fileName = FileName(folder, name, fileTime);
        TemplateWriter.Write(points, name, fileName);
        trainingSet.Add(record);
        return fileName;
    }
}
