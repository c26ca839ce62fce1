using System.Text;

namespace Ombi.Content.Level;

/// <summary>
/// A spoken line as a child reads it in Ombi's bubble. The voice lines give a letter's sound in
/// phonemes between double brackets, for the speech maker; on screen that sound is spelled as
/// the child writes it, between French quotes: "le son [[O~]]" reads "le son « on »".
/// </summary>
internal static class SpokenText
{
    // Longest first, so that "O~" is not read as "o" followed by a stray mark.
    private static readonly (string Phoneme, string Spelled)[] Spellings =
    [
        ("O~", "on"), ("A~", "an"), ("E~", "in"), ("wa", "oi"),
        ("W", "eu"), ("y", "u"), ("u", "ou"), ("e", "é"), ("E", "è"), ("@", "e"), ("R", "r"),
    ];

    public static string Shown(string spoken)
    {
        var text = new StringBuilder(spoken.Length);
        var at = 0;
        while (at < spoken.Length)
        {
            var open = spoken.IndexOf("[[", at, StringComparison.Ordinal);
            var close = open < 0 ? -1 : spoken.IndexOf("]]", open + 2, StringComparison.Ordinal);
            if (close < 0)
            {
                text.Append(spoken, at, spoken.Length - at);
                break;
            }
            // No-break spaces keep the quotes on the line of the sound they hold.
            text.Append(spoken, at, open - at).Append("«\u00A0").Append(Spell(spoken[(open + 2)..close])).Append("\u00A0»");
            at = close + 2;
        }
        return text.ToString();
    }

    private static string Spell(string phonemes)
    {
        var text = new StringBuilder();
        var i = 0;
        while (i < phonemes.Length)
        {
            var matched = false;
            foreach (var (phoneme, spelled) in Spellings)
            {
                if (string.CompareOrdinal(phonemes, i, phoneme, 0, phoneme.Length) != 0) continue;
                text.Append(spelled);
                i += phoneme.Length;
                matched = true;
                break;
            }
            if (!matched) text.Append(phonemes[i++]);
        }
        return text.ToString();
    }
}
