using Ombi.Content.Testing.Copies;
using Ombi.Game.slate;
using Ombi.Platform.Services;
using Xunit.Abstractions;

namespace Ombi.Content.Tests.Writing.Copies;

/// <summary>
/// A child who copies the slate's model, in print or in joined writing, must be accepted. The
/// copies are drawn from this folder's own letters (the model typeface's shapes, and joined
/// school letters), never from the template maker's, with the unsteadiness of a young hand, and
/// judged as the slate judges: the level's shipped templates, its recogniser and its thresholds.
/// </summary>
public sealed class ModelCopyTests(ITestOutputHelper output)
{
    private static readonly FileStore Files = FileStore.ForTests();

    /// <summary>
    /// Each level and form with the least share of copies it must accept and the most pairs of a
    /// copy and another answer in which the copy is taken for that answer, in percent. The aim
    /// is 95 and 1 on every level; where the shipped templates fall short of it, the bounds are
    /// what they reach (a little under, so that a set that does worse fails), and they only
    /// ever move toward the aim.
    /// </summary>
    [Theory]
    [InlineData(1, false, 91, 1.2)]
    [InlineData(1, true, 79, 3)]
    [InlineData(2, false, 86, 1)]
    [InlineData(2, true, 81, 1)]
    [InlineData(3, false, 84, 1)]
    [InlineData(3, true, 83, 1)]
    [InlineData(4, false, 89, 1)]
    [InlineData(4, true, 78, 1)]
    [InlineData(5, false, 91, 1)]
    [InlineData(5, true, 72, 1.7)]
    [InlineData(6, false, 94, 1)]
    [InlineData(6, true, 86, 1)]
    [InlineData(7, false, 93, 1)]
    [InlineData(7, true, 91, 1)]
    [InlineData(8, false, 90, 1)]
    [InlineData(8, true, 89, 1)]
    [InlineData(9, false, 94, 1)]
    [InlineData(9, true, 92, 1)]
    public void A_level_accepts_copies_of_its_models_and_seldom_reads_one_as_another_answer(int level, bool joined, int leastAccepted, double mostMisread)
    {
        var judgement = Judge(level, joined);

        output.WriteLine($"level {level} {(joined ? "joined" : "print")}: {judgement}");
        Assert.True(judgement.AcceptedShare * 100 >= leastAccepted, $"level {level}: {judgement}");
        Assert.True(judgement.MisreadShare * 100 <= mostMisread, $"level {level}: {judgement}");
    }

    public static CopyJudgement Judge(int level, bool joined)
    {
        var templates = new List<Gesture>();
        var log = new DiagnosticLog();
        Assert.True(TemplateLoading.Load(Files, ardoise.TemplateFolderPrefix + level, templates, log), string.Join("; ", log.Entries));
        return ModelCopyCheck.Judge(level, joined, templates);
    }
}
