using System.Text;
using CsCheck;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>
/// Random files for the readers: plain random bytes, and the kept inputs (good files, damaged ones
/// and the cases earlier runs found) mangled by a few edits, which reach deeper than noise does.
/// </summary>
public static class MangledInput
{
    /// <summary>The kept inputs of one kind ("settings" or "templates"), copied beside the tests.</summary>
    public static IReadOnlyList<(string Name, byte[] Bytes)> Kept(string kind)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Fuzz", kind);
        return Directory.GetFiles(folder).Order(StringComparer.Ordinal).Select(f => (Path.GetFileName(f), File.ReadAllBytes(f))).ToArray();
    }

    /// <summary>An input as it goes into a test's failure message: its bytes as escaped text.</summary>
    public static string Show(byte[] bytes) => Convert.ToHexString(bytes) + " " + Ombi.Platform.Services.LogText.Excerpt(Encoding.UTF8.GetString(bytes), 2000);

    /// <summary>Bytes that the readers meet in damaged files: structure, numbers at the edges, broken text.</summary>
    private static readonly byte[][] Pieces =
    [
        .. new[]
        {
            "{", "}", "[", "]", "\"", ":", ",", "null", "true", "-", "0", "2147483647", "-2147483648", "2147483648",
            "1e999", "NaN", "-0", "1.5", "\"ints\"", "\"texts\"", "\\u0000", "\\ud800", "\\", "<", ">", "/>", "</",
            "<?xml version=\"1.0\"?>", "<!DOCTYPE a [<!ENTITY e \"x\">]>", "&e;", "&amp;", "&#0;", "&#x10FFFF;",
            "<Gesture Name = \"ra\">", "</Gesture>", "<Stroke>", "</Stroke>", "<Point X = \"1\" Y = \"2\" />",
            " X = \"", " Y = \"", "Name", "~", "_", "é", "\r\n", "\t", " ", "<![CDATA[", "]]>", "<!--", "-->",
        }.Select(Encoding.UTF8.GetBytes),
        [0xEF, 0xBB, 0xBF], [0xFF, 0xFE], [0xC3], [0x80], [0xF4, 0x90, 0x80, 0x80], [0x00],
    ];

    private readonly record struct Edit(int Kind, int At, int Length, int Piece, byte Value);

    private static readonly Gen<Edit> AnEdit =
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, 1 << 16], Gen.Int[0, 64], Gen.Int[0, Pieces.Length - 1], Gen.Byte,
            (kind, at, length, piece, value) => new Edit(kind, at, length, piece, value));

    /// <summary>Either random bytes or a kept input with up to eight edits.</summary>
    public static Gen<byte[]> Files(string kind)
    {
        var kept = Kept(kind).Select(k => k.Bytes).ToArray();
        var mangled = Gen.Select(Gen.Int[0, kept.Length - 1], AnEdit.Array[0, 8], (i, edits) => Apply(kept[i], edits));
        return Gen.Frequency((1, Gen.Byte.Array[0, 300]), (4, mangled));
    }

    private static byte[] Apply(byte[] start, Edit[] edits)
    {
        var bytes = new List<byte>(start);
        foreach (var e in edits)
        {
            var at = bytes.Count == 0 ? 0 : e.At % (bytes.Count + 1);
            switch (e.Kind)
            {
                case 0: bytes.InsertRange(at, Pieces[e.Piece]); break;
                case 1: bytes.RemoveRange(at, Math.Min(e.Length, bytes.Count - at)); break;
                case 2: if (at < bytes.Count) bytes[at] = e.Value; break;
                case 3: bytes.RemoveRange(at, bytes.Count - at); break;
                default:
                    // A run of the file repeated in place: long names, deep nesting, many points.
                    var run = bytes.Skip(at).Take(Math.Max(1, e.Length)).ToArray();
                    for (var n = 0; n < e.Value % 16; n++) bytes.InsertRange(at, run);
                    break;
            }
        }
        return [.. bytes];
    }
}
