using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace Ombi.Game.slate;

/// <summary>
/// Reads a gesture template file (one drawing: a name, strokes, raw points) into a record.
/// The XML reader refuses document types and resolves nothing, so a hostile file is an error of
/// that file: it cannot expand entities, hang the slate's start or make it read another file.
/// </summary>
public static partial class TemplateReader
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersFromEntities = 0,
        CloseInput = true,
    };

    /// <summary>The record of a template's text.</summary>
    /// <exception cref="InvalidDataException">The text is not a readable template.</exception>
    /// <exception cref="InvalidGestureException">Its points cannot make a record.</exception>
    public static Gesture ReadText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Read(new StringReader(text));
    }

    /// <summary>The record of a template file, read as UTF-8 unless a byte-order mark says otherwise.</summary>
    public static Gesture ReadFile(string path)
    {
        var reader = new StreamReader(path, new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
        return Read(reader);
    }

    /// <summary>
    /// The name rule: a variant suffix after the last "~" is cut off, then "_" stands for a space.
    /// </summary>
    public static string ClassName(string written)
    {
        var tilde = written.LastIndexOf('~');
        var name = tilde >= 0 ? written[..tilde] : written;
        return name.Replace('_', ' ');
    }

    private static Gesture Read(TextReader text)
    {
        var points = new List<Point>();
        var stroke = -1;
        var name = "";
        using (var xml = XmlReader.Create(text, Settings))
        {
            try
            {
                while (xml.Read())
                {
                    if (xml.NodeType != XmlNodeType.Element) continue;
                    switch (xml.Name)
                    {
                        case "Gesture":
                            name = ClassName(xml.GetAttribute("Name") ?? throw new InvalidDataException("A Gesture element has no Name."));
                            break;
                        case "Stroke":
                            stroke++;
                            break;
                        case "Point":
                            var x = Coordinate(xml, "X");
                            var y = Coordinate(xml, "Y");
                            points.Add(new Point(x, y, stroke));
                            break;
                    }
                }
            }
            catch (XmlException e)
            {
                throw new InvalidDataException($"Not a well-formed template: {e.Message}", e);
            }
        }
        return new Gesture(points, name);
    }

    private static float Coordinate(XmlReader xml, string attribute)
    {
        var written = xml.GetAttribute(attribute) ?? throw new InvalidDataException($"A Point has no {attribute}.");
        var text = written.Replace(',', '.');
        if (!NumberSyntax().IsMatch(text)) throw new InvalidDataException($"{attribute} = \"{written}\" is not a number.");
        var value = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (float.IsInfinity(value)) throw new InvalidDataException($"{attribute} = \"{written}\" is beyond the range of a float.");
        return value;
    }

    // Digits with an optional point and fraction and an optional exponent; no "NaN", no
    // "Infinity", no digit grouping, whatever the culture of the machine.
    [GeneratedRegex(@"^[ \t\r\n]*[+-]?([0-9]+\.?[0-9]*|\.[0-9]+)([eE][+-]?[0-9]+)?[ \t\r\n]*$", RegexOptions.CultureInvariant)]
    private static partial Regex NumberSyntax();
}
