using System.Globalization;
using System.Text;

namespace Ombi.Game.slate;

/// <summary>Writes the raw points of a drawing and its name as a gesture template file.</summary>
public static class TemplateWriter
{
    /// <summary>What is added to a file's name while it is being written.</summary>
    public const string PartSuffix = ".part";

    /// <summary>
    /// Creates or replaces the file: UTF-8 without a byte-order mark, the platform's line end,
    /// numbers in the current culture's general format (at most 7 significant digits). The lines
    /// go to a file beside it that takes its name only once complete and on the disk, so a
    /// recording cut short (the game killed, the disk full) never leaves half a template where
    /// a slate would load it.
    /// </summary>
    public static void Write(IReadOnlyList<Point> points, string gestureName, string fileName)
    {
        ArgumentNullException.ThrowIfNull(points);
        ArgumentNullException.ThrowIfNull(gestureName);
        if (points.Count == 0) throw new ArgumentException("A template needs at least one point.", nameof(points));
        var part = fileName + PartSuffix;
        try
        {
            using (var stream = new FileStream(part, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                WriteLines(stream, points, gestureName);
                stream.Flush(flushToDisk: true);
            }
            File.Move(part, fileName, overwrite: true);
        }
        catch
        {
            File.Delete(part);
            throw;
        }
    }

    private static void WriteLines(Stream stream, IReadOnlyList<Point> points, string gestureName)
    {
        var format = NumberFormat();
        using var writer = new StreamWriter(stream, new UTF8Encoding(false), bufferSize: 4096, leaveOpen: true);
        writer.NewLine = Environment.NewLine;
        writer.WriteLine("<?xml version=\"1.0\" encoding=\"utf-8\" standalone=\"yes\"?>");
        writer.WriteLine($"<Gesture Name = \"{Escape(gestureName)}\">");
        for (var i = 0; i < points.Count; i++)
        {
            if (i == 0)
            {
                writer.WriteLine("\t<Stroke>");
            }
            else if (points[i].StrokeID != points[i - 1].StrokeID)
            {
                writer.WriteLine("\t</Stroke>");
                writer.WriteLine("\t<Stroke>");
            }
            writer.WriteLine($"\t\t<Point X = \"{points[i].X.ToString("G7", format)}\" Y = \"{points[i].Y.ToString("G7", format)}\" T = \"0\" Pressure = \"0\" />");
        }
        writer.WriteLine("\t</Stroke>");
        writer.WriteLine("</Gesture>");
    }

    /// <summary>
    /// The current culture's number format, kept readable by the template reader: that reader
    /// takes "." or "," as the decimal separator and only "-" and "+" as signs, so a culture that
    /// writes a minus sign (U+2212) or another separator would make files that no slate can load.
    /// </summary>
    public static NumberFormatInfo NumberFormat()
    {
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        format.NegativeSign = "-";
        format.PositiveSign = "+";
        if (format.NumberDecimalSeparator is not ("." or ",")) format.NumberDecimalSeparator = ".";
        return format;
    }

    private static string Escape(string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\"", "&quot;");
}
