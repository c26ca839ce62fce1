namespace Ombi.Platform.Tests.Fixtures;

public static class Journals
{
    /// <summary>Checks that each marker is in the journal and that their first occurrences come in this order.</summary>
    public static void AssertInOrder(IReadOnlyList<string> journal, params string[] markers)
    {
        var last = -1;
        foreach (var marker in markers)
        {
            var at = -1;
            for (var i = 0; i < journal.Count; i++)
            {
                if (journal[i] == marker) { at = i; break; }
            }
            Assert.True(at >= 0, $"'{marker}' is missing from: {string.Join(", ", journal)}");
            Assert.True(at > last, $"'{marker}' came too early in: {string.Join(", ", journal)}");
            last = at;
        }
    }
}
