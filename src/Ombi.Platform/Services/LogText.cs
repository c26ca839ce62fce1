using System.Globalization;
using System.Text;

namespace Ombi.Platform.Services;

/// <summary>Text from outside the game (a server's answer, a file) made safe to write into the log.</summary>
public static class LogText
{
    public const int DefaultMaxChars = 120;

    /// <summary>
    /// At most <paramref name="maxChars"/> characters of <paramref name="text"/>, each control or
    /// invisible formatting character written as an escape, so that one line stays one line and
    /// nobody can forge log lines or move a terminal's cursor.
    /// </summary>
    public static string Excerpt(string? text, int maxChars = DefaultMaxChars)
    {
        if (text is null) return "";
        var builder = new StringBuilder(Math.Min(text.Length, maxChars) + 16);
        var end = Math.Min(text.Length, maxChars);
        for (var i = 0; i < end; i++)
        {
            var c = text[i];
            switch (c)
            {
                case '\n': builder.Append("\\n"); break;
                case '\r': builder.Append("\\r"); break;
                case '\t': builder.Append("\\t"); break;
                case '\\': builder.Append("\\\\"); break;
                default:
                    if (char.IsControl(c) || char.IsSurrogate(c) && !IsPairAt(text, i, end) || IsInvisible(c))
                    {
                        builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        builder.Append(c);
                        if (char.IsHighSurrogate(c)) builder.Append(text[++i]);
                    }
                    break;
            }
        }
        if (text.Length > maxChars) builder.Append(CultureInfo.InvariantCulture, $"… ({text.Length} characters in all)");
        return builder.ToString();
    }

    private static bool IsPairAt(string text, int i, int end) =>
        char.IsHighSurrogate(text[i]) && i + 1 < end && char.IsLowSurrogate(text[i + 1]);

    private static bool IsInvisible(char c) =>
        CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
