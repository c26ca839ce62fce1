/*
 * Checks the shipped handwriting templates of each level against the answer table and against each
 * other. LevelSet loads a level's folder and fails the test at once, with the log, if loading
 * fails. The recognition test works on the templates alone, without a scene or a slate.
 */
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;
using Ombi.Platform.Services;

namespace Ombi.Content.Tests.Writing;

public sealed class GestureTemplateTests
{
    private static readonly FileStore Files = FileStore.ForTests();

    private static List<Gesture> LevelSet(int level)
    {
        var set = new List<Gesture>();
        var log = new DiagnosticLog();
        Assert.True(TemplateLoading.Load(Files, ardoise.TemplateFolderPrefix + level, set, log), string.Join("; ", log.Entries));
        return set;
    }

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, AnswerTable.LastLevel)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_answer_of_the_level_has_templates_in_its_folder(int level)
    {
        var names = LevelSet(level).Select(g => g.Name).ToHashSet(StringComparer.Ordinal);

        Assert.All(AnswerTable.Entries.Where(e => e.Level == level), e => Assert.Contains(e.Answer, names));
        // Nothing else: a class that is no answer of the level could only ever be a wrong one.
        Assert.Subset(AnswerTable.Entries.Where(e => e.Level == level).Select(e => e.Answer).ToHashSet(StringComparer.Ordinal), names);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_template_taken_out_is_still_recognised_by_the_rest(int level)
    {
        var set = LevelSet(level);
        var recognised = 0;
        // Each worker counts in its own local total, and the totals are added with Interlocked at
        // the end, so no count is lost between threads.
        Parallel.For(0, set.Count, () => 0, (i, _, count) =>
        {
            // Left in the set, the template would be compared with itself.
            var rest = set.Where((_, k) => k != i).ToList();
            var r = PointCloudRecognizer.Classify(set[i].Cloud, rest);
            // The right class is not enough: the score must also reach the threshold of that
            // answer.
            return r.Class == set[i].Name && r.Score >= ardoise.ThresholdFor(set[i].Name) ? count + 1 : count;
        }, count => Interlocked.Add(ref recognised, count));

        var share = recognised / (double)set.Count;
        // Of 200 templates, 190 must be recognised. An empty set gives 0 / 0.0, which is not a
        // number, and fails too.
        Assert.True(share >= 0.95, $"level {level}: {recognised} of {set.Count} ({share:P1})");
    }
}
