/*
 * Checks which addresses the application agrees to open and how its random integers are bounded.
 * An address is judged by three signs that must agree: the returned flag, the recorded list and
 * the warnings in the log. The random tests rely on the upper bound being exclusive.
 */
using Ombi.Platform.Services;

namespace Ombi.Platform.Tests.Services;

public class AppServicesTests
{
    [Theory]
    [InlineData("http://example.org/", true)]
    [InlineData("https://example.org/page?x=1", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("ftp://example.org/", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("https://example.org/ && rm -rf ~", true)] // one argument, never a shell: it stays an address
    public void Only_http_and_https_addresses_are_opened(string? url, bool opened)
    {
        var log = new DiagnosticLog();
        var app = new AppServices(log);

        Assert.Equal(opened, app.OpenUrl(url));
        Assert.Equal(opened ? 1 : 0, app.OpenedUrls.Count);
        // A refusal must leave exactly one warning, and an accepted address none.
        Assert.Equal(opened ? 0 : 1, log.Entries.Count(e => e.Level == LogLevel.Warning));
        // The address typed with spaces must be recorded without raw ones, so it cannot fall apart
        // into several arguments.
        if (opened) Assert.DoesNotContain(" ", app.OpenedUrls[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-3, 3)]
    [InlineData(5, 6)]
    public void Random_integers_stay_in_their_range(int min, int max)
    {
        // The fixed seed makes the draws repeatable, so the check that every value turns up does
        // not fail by chance.
        var app = new AppServices(new DiagnosticLog(), randomSeed: 1);
        var seen = Enumerable.Range(0, 500).Select(_ => app.RandomRange(min, max)).ToHashSet();
        Assert.All(seen, v => Assert.InRange(v, min, max - 1));
        // From -3 to 3 there are six values, -3 to 2, and 500 draws must hit them all.
        Assert.Equal(max - min, seen.Count);
    }

    [Fact]
    public void An_empty_random_range_gives_its_minimum()
    {
        var app = new AppServices(new DiagnosticLog());
        Assert.Equal(4, app.RandomRange(4, 4));
        // A maximum below the minimum counts as empty too and gives 4.
        Assert.Equal(4, app.RandomRange(4, 1));
    }
}
