/*
 * Checks how text is made fit for a log line: control and invisible characters become visible
 * escapes, long text is cut with a note of its full length, and broken surrogate pairs are
 * escaped. Ordinary accents and emoji stay as they are, and null gives an empty text.
 */
using Ombi.Platform.Services;

namespace Ombi.Platform.Tests.Services;

public sealed class LogTextTests
{
    /// <summary>
    /// A backslash is doubled, so an escape in the output can be told from one typed in the text.
    /// </summary>
    [Theory]
    [InlineData("update", "update")]
    [InlineData("a\r\nb\tc\\d", "a\\r\\nb\\tc\\\\d")]
    [InlineData("\u001b[2J\u0000\u007f\u0085", "\\u001b[2J\\u0000\\u007f\\u0085")]
    [InlineData("droite\u202egauche\u2028fin", "droite\\u202egauche\\u2028fin")]
    [InlineData("élève 😀", "élève 😀")]
    [InlineData(null, "")]
    public void Control_and_invisible_characters_are_escaped_and_the_rest_kept(string? text, string expected) =>
        Assert.Equal(expected, LogText.Excerpt(text));

    [Fact]
    public void A_long_text_is_cut_and_says_how_long_it_was()
    {
        var excerpt = LogText.Excerpt(new string('x', 100_000), 10);
        Assert.Equal("xxxxxxxxxx… (100000 characters in all)", excerpt);
    }

    [Fact]
    public void A_lone_half_of_a_pair_is_escaped()
    {
        // Built at run time: an attribute cannot carry a lone half of a pair.
        var text = "seul " + (char)0xD800 + " demi";
        Assert.Equal("seul \\ud800 demi", LogText.Excerpt(text));
    }

    [Fact]
    public void A_pair_cut_in_half_by_the_bound_leaves_no_lone_half()
    {
        var excerpt = LogText.Excerpt("abc😀", 4);
        Assert.StartsWith("abc\\ud83d…", excerpt, StringComparison.Ordinal);
    }
}
