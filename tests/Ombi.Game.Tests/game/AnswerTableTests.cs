/*
 * Pins the contents of AnswerTable, which maps a level and a stage to the expected answer, or to
 * null where there is none. Some tests look up single pairs at the edges of a run, others go
 * through Entries, and the two views are checked against each other. The counts are exact, so
 * adding or removing an entry means updating the level's count and both totals.
 */
using System.Text;
using Ombi.Game.game;
using Ombi.Game.Tests.Rig;

namespace Ombi.Game.Tests.game;

[Collection(ClassWideState.Name)]
public sealed class AnswerTableTests
{
    /// <summary>
    /// Pairs on both sides of an edge show where a run ends: level 1 answers stage 11 but not 12.
    /// The extreme integers must give null too, so a lookup may not overflow or index outside its
    /// data.
    /// </summary>
    [Theory]
    [InlineData(1, 3, null)]
    [InlineData(1, 4, "ra")]
    [InlineData(1, 11, "su")]
    [InlineData(1, 12, null)]
    [InlineData(1, -1, null)]
    [InlineData(2, 8, "té")]
    [InlineData(2, 9, "te")]
    [InlineData(2, 34, "3")]
    [InlineData(3, 32, "1")]
    [InlineData(3, 33, null)]
    [InlineData(3, 34, "8")]
    [InlineData(4, 15, "ve")]
    [InlineData(4, 16, "ra")]
    [InlineData(4, 17, "papa")]
    [InlineData(4, 20, "télé")]
    [InlineData(7, 7, "16")]
    [InlineData(7, 22, "16")]
    [InlineData(8, 24, "cli")]
    [InlineData(9, 0, "lion")]
    [InlineData(9, 18, "sui")]
    [InlineData(9, 19, null)]
    [InlineData(0, 4, null)]
    [InlineData(10, 0, null)]
    [InlineData(-1, 4, null)]
    [InlineData(int.MinValue, int.MinValue, null)]
    [InlineData(int.MaxValue, int.MaxValue, null)]
    public void Looks_up_the_expected_answer_of_a_stage(int level, int stage, string? answer)
    {
        Assert.Equal(answer, AnswerTable.Lookup(level, stage));
    }

    /// <summary>
    /// These nine counts add up to the 181 of the next test: 8 + 25 + 25 + 30 + 18 + 24 + 12 + 20 +
    /// 19.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 25)]
    [InlineData(3, 25)]
    [InlineData(4, 30)]
    [InlineData(5, 18)]
    [InlineData(6, 24)]
    [InlineData(7, 12)]
    [InlineData(8, 20)]
    [InlineData(9, 19)]
    public void Each_level_has_its_number_of_entries(int level, int entries)
    {
        Assert.Equal(entries, AnswerTable.Entries.Count(e => e.Level == level));
    }

    [Fact]
    public void The_table_holds_181_entries_none_for_level_0_and_none_twice()
    {
        Assert.Equal(181, AnswerTable.Entries.Count);
        Assert.DoesNotContain(AnswerTable.Entries, e => e.Level == 0);
        // Uniqueness is that of the level and stage pair; the same answer may return, as '16' does
        // at stages 7 and 22 of level 7.
        Assert.Equal(181, AnswerTable.Entries.Select(e => (e.Level, e.Stage)).Distinct().Count());
        Assert.All(AnswerTable.Entries, e => Assert.Equal(e.Answer, AnswerTable.Lookup(e.Level, e.Stage)));
    }

    /// <summary>
    /// Both ends of a range are included, so level 2 is checked from stage 16 to stage 21.
    /// </summary>
    [Theory]
    [InlineData(2, 16, 21)]
    [InlineData(3, 16, 20)]
    [InlineData(5, 0, 8)]
    [InlineData(5, 21, 32)]
    [InlineData(6, 18, 23)]
    [InlineData(7, 11, 16)]
    [InlineData(8, 25, 60)]
    public void The_gaps_between_runs_have_no_answer(int level, int first, int last)
    {
        for (var stage = first; stage <= last; stage++) Assert.Null(AnswerTable.Lookup(level, stage));
    }

    [Fact]
    public void Answers_are_precomposed_and_have_no_spaces()
    {
        Assert.All(AnswerTable.Entries, e =>
        {
            Assert.True(e.Answer.IsNormalized(NormalizationForm.FormC), e.Answer);
            Assert.DoesNotContain(' ', e.Answer);
        });
        // 'télé' has four characters when each é is a single one; with separate accents it would
        // have six.
        Assert.Equal(4, AnswerTable.Lookup(4, 20)!.Length);
        Assert.Equal(2, AnswerTable.Lookup(3, 25)!.Length);
    }

    [Fact]
    public void Lookups_allocate_nothing()
    {
        // A first call outside the measurement lets one-time setup allocate before the counter is
        // read.
        AnswerTable.Lookup(1, 4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = 0;
        for (var level = -1; level <= 11; level++)
        {
            for (var stage = -1; stage <= 40; stage++)
            {
                if (AnswerTable.Lookup(level, stage) is not null) found++;
            }
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Finding all 181 shows that the loop really reached every entry, so the zero above is not
        // the result of lookups that missed.
        Assert.Equal(181, found);
    }
}
