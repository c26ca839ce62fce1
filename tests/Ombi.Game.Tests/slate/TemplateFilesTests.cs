/*
 * Covers the XML template files from both ends: what TemplateReader accepts, how it derives names
 * and stroke numbers and which exception it raises, and the exact text TemplateWriter produces.
 * Reader tests mostly wrap a body with Template and pass it to ReadText; writer tests write to a
 * temporary path, inspect the file and often read it back. Two failures are kept apart:
 * InvalidDataException for content that cannot be read, and InvalidGestureException for readable
 * content with too little ink. Tests that depend on number formatting run the writer inside
 * WithCulture, which restores the previous culture.
 */
using System.Globalization;
using System.Text;
using Ombi.Game.slate;

namespace Ombi.Game.Tests.slate;

public class TemplateFilesTests
{
    /// <summary>
    /// The name goes into the attribute as it stands, so a caller must pass it already escaped, as
    /// in "t&amp;amp;"; this also lets a test put a raw entity there.
    /// </summary>
    private static string Template(string body, string name = "ra") =>
        $"<?xml version=\"1.0\"?>\n<Gesture Name = \"{name}\">\n{body}\n</Gesture>";

    /// <summary>
    /// Two different positions in one stroke are enough for the constructor to accept, so tests
    /// about names or documents can use this as a valid body.
    /// </summary>
    private const string TwoPoints = "<Stroke><Point X = \"0\" Y = \"0\" /><Point X = \"100\" Y = \"-50\" /></Stroke>";

    /// <summary>
    /// The reader cuts from the last tilde on and turns underscores into spaces: "a~b~c" loses only
    /// "~c", and "pa_~1" becomes "pa " with its trailing space kept. A name with nothing before the
    /// tilde is read as empty, not refused.
    /// </summary>
    [Theory]
    [InlineData("ra~2", "ra")]
    [InlineData("a~b~c", "a~b")]
    [InlineData("le_chat", "le chat")]
    [InlineData("pa_~1", "pa ")]
    [InlineData("~", "")]
    [InlineData("t&amp;&quot;&lt;", "t&\"<")]
    [InlineData("té", "té")]
    public void The_name_rule(string written, string read)
    {
        Assert.Equal(read, TemplateReader.ReadText(Template(TwoPoints, written)).Name);
    }

    [Fact]
    public void Comma_decimals_read_as_points()
    {
        // Besides the comma, this covers spaces around a number, an exponent (1e2 is 100) and a
        // leading plus sign.
        var comma = TemplateReader.ReadText(Template("<Stroke><Point X = \"523,5\" Y = \"0\" /><Point X = \"0\" Y = \" -12,25 \" /><Point X = \"1e2\" Y = \"+3\" /></Stroke>"));
        var expected = new Gesture([new Point(523.5f, 0, 0), new Point(0, -12.25f, 0), new Point(100, 3, 0)], "ra");
        Assert.Equal(expected.Points, comma.Points);
    }

    [Fact]
    public void Strokes_are_numbered_in_file_order_and_points_before_any_stroke_get_minus_one()
    {
        // The last point follows the second closed stroke and still belongs to it, number 1. The T
        // and Pressure values here are not numbers, which shows that the reader does not parse
        // them.
        var g = TemplateReader.ReadText(Template(
            "<Point X = \"0\" Y = \"0\" /><Point X = \"0\" Y = \"40\" />" +
            "<Stroke><Point X = \"10\" Y = \"0\" /><Point X = \"10\" Y = \"40\" /></Stroke>" +
            "<Stroke><Point X = \"20\" Y = \"0\" T = \"soon\" Pressure = \"x\" /></Stroke><Point X = \"20\" Y = \"40\" />"));
        // The numbers 4, 5 and 7 differ from the reader's -1, 0 and 1 on purpose: sampling depends
        // on where the number changes, not on its value. That is why just X and Y are compared.
        var written = new Gesture(
            [new Point(0, 0, 4), new Point(0, 40, 4), new Point(10, 0, 5), new Point(10, 40, 5), new Point(20, 0, 7), new Point(20, 40, 7)]);
        Assert.Equal(written.Points.Select(p => (p.X, p.Y)), g.Points.Select(p => (p.X, p.Y)));
        Assert.Equal(-1, g.Points[0].StrokeID);
        Assert.Equal([-1, 0, 1], g.Points.Select(p => p.StrokeID).Distinct());
    }

    [Fact]
    public void A_file_without_a_gesture_element_gives_the_empty_name()
    {
        Assert.Equal("", TemplateReader.ReadText("<Strokes>" + TwoPoints + "</Strokes>").Name);
    }

    /// <summary>
    /// The cases run from a stroke that is never closed, a Gesture without a Name and a missing X,
    /// through coordinates that are not finite floats (1e39 is beyond the float range of about
    /// 3.4e38) or have a space inside, to document types and an undeclared entity.
    /// </summary>
    public static TheoryData<string> Unreadable => new()
    {
        { "<Gesture Name = \"ra\"><Stroke><Point X = \"0\" Y = \"0\" /></Gesture>" },
        { "<Gesture><Stroke><Point X = \"0\" Y = \"0\" /><Point X = \"1\" Y = \"1\" /></Stroke></Gesture>" },
        { Template("<Stroke><Point Y = \"0\" /><Point X = \"1\" Y = \"1\" /></Stroke>") },
        { Template("<Stroke><Point X = \"0\" Y = \"abc\" /><Point X = \"1\" Y = \"1\" /></Stroke>") },
        { Template("<Stroke><Point X = \"NaN\" Y = \"0\" /><Point X = \"1\" Y = \"1\" /></Stroke>") },
        { Template("<Stroke><Point X = \"1e39\" Y = \"0\" /><Point X = \"1\" Y = \"1\" /></Stroke>") },
        { Template("<Stroke><Point X = \"1 000\" Y = \"0\" /><Point X = \"1\" Y = \"1\" /></Stroke>") },
        // A billion laughs: refused at the document type, before anything is expanded.
        { "<?xml version=\"1.0\"?><!DOCTYPE g [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\"><!ENTITY c \"&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;\">]><Gesture Name = \"&c;\">" + TwoPoints + "</Gesture>" },
        { "<?xml version=\"1.0\"?><!DOCTYPE g [<!ENTITY secret SYSTEM \"file:///etc/passwd\">]><Gesture Name = \"&secret;\">" + TwoPoints + "</Gesture>" },
        { Template(TwoPoints, "&undeclared;") },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_malformed_or_hostile_template_is_an_error_of_that_file(string text)
    {
        // Assert.Throws wants exactly this type, so the reader has to turn XML and number errors
        // into InvalidDataException instead of letting them through.
        Assert.Throws<InvalidDataException>(() => TemplateReader.ReadText(text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<Stroke><Point X = \"5\" Y = \"5\" /></Stroke>")]
    public void A_template_without_enough_points_makes_no_record(string body)
    {
        // The document itself is well formed, so the error comes from building the Gesture and
        // keeps its own type.
        Assert.Throws<InvalidGestureException>(() => TemplateReader.ReadText(Template(body)));
    }

    [Fact]
    public void The_writer_writes_these_exact_lines()
    {
        var path = Path.Combine(Path.GetTempPath(), $"ombi-template-{Guid.NewGuid():N}.xml");
        try
        {
            // The culture is fixed because the expected text has decimal points. The second X
            // shows rounding to seven significant digits: 1234567.8 is written as 1234568. The
            // change of stroke number from 0 to 3 opens a new Stroke element, and the number
            // itself is not stored.
            WithCulture("en-US", () => TemplateWriter.Write(
                [new Point(523.5f, -100f, 0), new Point(1234567.8f, -0.125f, 0), new Point(7, 8, 3)], "a\"<&>", path));
            var bytes = File.ReadAllBytes(path);
            // 0xEF would be the first byte of a UTF-8 byte order mark. It is checked on the raw
            // bytes because reading the file as text would hide the mark.
            Assert.NotEqual(0xEF, bytes[0]);
            var nl = Environment.NewLine;
            Assert.Equal(
                "<?xml version=\"1.0\" encoding=\"utf-8\" standalone=\"yes\"?>" + nl +
                "<Gesture Name = \"a&quot;&lt;&amp;&gt;\">" + nl +
                "\t<Stroke>" + nl +
                "\t\t<Point X = \"523.5\" Y = \"-100\" T = \"0\" Pressure = \"0\" />" + nl +
                "\t\t<Point X = \"1234568\" Y = \"-0.125\" T = \"0\" Pressure = \"0\" />" + nl +
                "\t</Stroke>" + nl +
                "\t<Stroke>" + nl +
                "\t\t<Point X = \"7\" Y = \"8\" T = \"0\" Pressure = \"0\" />" + nl +
                "\t</Stroke>" + nl +
                "</Gesture>" + nl,
                Encoding.UTF8.GetString(bytes));
            Assert.Equal("a\"<&>", TemplateReader.ReadFile(path).Name);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>A drawing whose points run out while the file is written, as when the game is killed mid-write.</summary>
    private sealed class CutShort(int points) : IReadOnlyList<Point>
    {
        /// <summary>
        /// Promises twice as many points as the indexer can deliver, so a writer that trusts Count
        /// runs into the exception halfway.
        /// </summary>
        public int Count => points * 2;

        public Point this[int index] => index < points ? new Point(index, -index, 0) : throw new IOException("cut short");

        /// <summary>
        /// Goes through the indexer, so a writer that enumerates fails at the same point as one
        /// that counts.
        /// </summary>
        public IEnumerator<Point> GetEnumerator() => Enumerable.Range(0, Count).Select(i => this[i]).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    [Fact]
    public void A_write_cut_short_leaves_no_half_template_and_an_earlier_file_whole()
    {
        var folder = Directory.CreateTempSubdirectory("ombi-template-").FullName;
        try
        {
            var path = Path.Combine(folder, "ra-1.xml");
            TemplateWriter.Write([new Point(0, 0, 0), new Point(10, -5, 0)], "ra", path);
            var before = File.ReadAllText(path);

            // 2000 points make roughly 100,000 characters before the failure, enough that a writer
            // working directly on the target would already have changed it.
            Assert.Throws<IOException>(() => TemplateWriter.Write(new CutShort(2000), "ra", path));
            Assert.Throws<IOException>(() => TemplateWriter.Write(new CutShort(2000), "ro", Path.Combine(folder, "ro-2.xml")));

            Assert.Equal(before, File.ReadAllText(path));
            // The folder holds the first file and nothing else, so neither a partial ro-2.xml nor
            // a leftover working file may remain.
            Assert.Equal([path], Directory.GetFiles(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// French and Swedish write decimal commas. Swedish culture data can also use a minus sign
    /// other than the ASCII hyphen, and the sample Y values are negative, so the reader has to
    /// understand whatever sign the writer leaves in the file.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "523,5")]
    [InlineData("en-GB", "523.5")]
    [InlineData("sv-SE", "523,5")]
    public void A_recording_written_in_any_culture_reads_back_with_the_same_points(string culture, string written)
    {
        var path = Path.Combine(Path.GetTempPath(), $"ombi-template-{Guid.NewGuid():N}.xml");
        Point[] points = [new(523.5f, -412.25f, 0), new(600.75f, -300f, 0), new(610f, -290.5f, 1), new(700f, -100.125f, 1)];
        try
        {
            WithCulture(culture, () => TemplateWriter.Write(points, "ré", path));
            Assert.Contains($"X = \"{written}\"", File.ReadAllText(path));
            var read = TemplateReader.ReadFile(path);
            // The points are compared exactly, which works because the sample values have at most
            // seven significant digits and lose nothing when written.
            Assert.Equal(new Gesture(points, "ré").Points, read.Points);
            Assert.Equal("ré", read.Name);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_of_another_encoding_is_read_in_it()
    {
        var path = Path.Combine(Path.GetTempPath(), $"ombi-template-{Guid.NewGuid():N}.xml");
        try
        {
            // Encoding.Unicode is UTF-16, and WriteAllText puts its byte order mark first. The XML
            // header names no encoding, so the mark is what tells the reader how to decode the
            // text.
            File.WriteAllText(path, Template(TwoPoints, "lê"), Encoding.Unicode);
            Assert.Equal("lê", TemplateReader.ReadFile(path).Name);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Runs the action under the named culture and restores the previous one even if the action
    /// throws, since the setting would otherwise stay with the thread and change how later tests
    /// format numbers.
    /// </summary>
    private static void WithCulture(string name, Action action)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
