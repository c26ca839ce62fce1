namespace Ombi.Game.game;

/// <summary>
/// The expected answer of each (level, stage) the levels fix in advance: syllables, words and
/// numbers written in digits, accents precomposed. Looking one up costs an index and allocates
/// nothing; the texts are literals shared by every lookup.
/// </summary>
public static class AnswerTable
{
    /// <summary>One run of consecutive stages of a level, first stage first.</summary>
    private static readonly (int Level, int FirstStage, string[] Answers)[] Runs =
    [
        (1, 4, ["ra", "ro", "ri", "ru", "sa", "so", "si", "su"]),
        (2, 4, ["ta", "to", "ti", "tu", "té", "te", "la", "lo", "li", "lu", "lé", "le"]),
        (2, 22, ["da", "do", "di", "du", "dé", "de", "pa", "po", "pi", "pu", "pé", "pe", "3"]),
        (3, 4, ["ma", "mo", "mi", "mu", "mé", "me", "na", "no", "ni", "nu", "né", "ne"]),
        (3, 21, ["ré", "rè", "sè", "sé", "lê", "mè", "tê", "lè", "nè", "pè", "0", "1"]),
        (3, 34, ["8"]),
        (4, 4, ["ba", "bo", "bi", "bu", "bé", "be", "va", "vo", "vi", "vu", "vé", "ve", "ra", "papa", "moto", "la", "télé", "di", "ca", "co", "ci", "cu", "cé", "ce", "fa", "fo", "fi", "fu", "fé", "fe"]),
        (5, 9, ["on", "ai", "ou", "an", "lai", "oi", "ei", "au", "pai", "en", "mai", "nei"]),
        (5, 33, ["moi", "boi", "loi", "poi", "voi", "toi"]),
        (6, 6, ["za", "zo", "zu", "zi", "pri", "vrai", "pren", "tro", "pai", "en", "mai", "cha"]),
        (6, 24, ["gran", "frai", "proi", "cru", "chan", "fon", "chou", "crou", "froi", "droi", "fron", "troi"]),
        (7, 5, ["13", "20", "16", "18", "22", "11"]),
        (7, 17, ["23", "28", "26", "21", "24", "16"]),
        (8, 5, ["gla", "clo", "glo", "gli", "glu", "cla", "clé", "pla", "nez", "plu", "pain", "fleu", "queu", "fli", "noeu", "chez", "plom", "plein", "clou", "cli"]),
        (9, 0, ["lion", "loin", "poin", "soin", "rien", "join", "chien", "vien", "mien", "lien", "pelle", "lier", "belle", "elle", "nette", "lui", "pui", "qui", "sui"]),
    ];

    /// <summary>Per level, the answer of each stage from 0 up to the level's last entry; null where the table is silent.</summary>
    private static readonly string?[][] ByLevel = Index();

    private static readonly System.Collections.ObjectModel.ReadOnlyCollection<AnswerEntry> All = Array.AsReadOnly(List());

    /// <summary>Every entry, by level and then by stage (for tools and checks that go through them all).</summary>
    public static IReadOnlyList<AnswerEntry> Entries => All;

    /// <summary>The levels that have entries: 1 to this one.</summary>
    public static int LastLevel => ByLevel.Length - 1;

    /// <summary>The expected answer of a stage, or null when the table has none for it.</summary>
    public static string? Lookup(int level, int stage)
    {
        if ((uint)level >= (uint)ByLevel.Length) return null;
        var stages = ByLevel[level];
        return (uint)stage < (uint)stages.Length ? stages[stage] : null;
    }

    private static string?[][] Index()
    {
        var levels = Runs.Max(r => r.Level) + 1;
        var table = new string?[levels][];
        for (var level = 0; level < levels; level++)
        {
            var end = 0;
            foreach (var run in Runs)
            {
                if (run.Level == level) end = Math.Max(end, run.FirstStage + run.Answers.Length);
            }
            table[level] = new string?[end];
        }
        foreach (var (level, first, answers) in Runs)
        {
            for (var i = 0; i < answers.Length; i++) table[level][first + i] = answers[i];
        }
        return table;
    }

    private static AnswerEntry[] List()
    {
        var entries = new List<AnswerEntry>();
        for (var level = 0; level < ByLevel.Length; level++)
        {
            for (var stage = 0; stage < ByLevel[level].Length; stage++)
            {
                if (ByLevel[level][stage] is { } answer) entries.Add(new AnswerEntry(level, stage, answer));
            }
        }
        return [.. entries];
    }
}
