using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;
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
    private const int CopiesPerAnswer = 16;

    private static readonly FileStore Files = FileStore.ForTests();

    public static TheoryData<int, bool> LevelsAndForms()
    {
        var data = new TheoryData<int, bool>();
        for (var level = 1; level <= AnswerTable.LastLevel; level++)
        {
            data.Add(level, false);
            data.Add(level, true);
        }
        return data;
    }

    [Theory(Skip = "Until the templates that cover the model's own letter forms are in.")]
    [MemberData(nameof(LevelsAndForms))]
    public void A_level_accepts_copies_of_its_models_and_seldom_reads_one_as_another_answer(int level, bool joined)
    {
        var judgement = Judge(level, joined);

        output.WriteLine($"level {level} {(joined ? "joined" : "print")}: {judgement}");
        Assert.True(judgement.AcceptedShare >= 0.95, $"level {level}: {judgement}");
        Assert.True(judgement.MisreadShare <= 0.01, $"level {level}: {judgement}");
    }

    public static CopyJudgement Judge(int level, bool joined)
    {
        var templates = new List<Gesture>();
        var log = new DiagnosticLog();
        Assert.True(TemplateLoading.Load(Files, ardoise.TemplateFolderPrefix + level, templates, log), string.Join("; ", log.Entries));
        var answers = AnswerTable.Entries.Where(e => e.Level == level).Select(e => e.Answer).Distinct().ToList();
        var judgement = new CopyJudgement();
        var results = new (string Answer, RecognitionResult Result)[answers.Count * CopiesPerAnswer];
        Parallel.For(0, results.Length, n =>
        {
            var answer = answers[n / CopiesPerAnswer];
            var random = new Random(Seed($"{level} {answer} {n % CopiesPerAnswer} {joined}"));
            var copy = new Gesture(ChildHand.Random(random).Write(answer, joined, random));
            results[n] = (answer, PointCloudRecognizer.Classify(copy.Cloud, templates));
        });
        foreach (var (answer, result) in results)
        {
            var accepted = result.Class == answer && result.Score >= ardoise.ThresholdFor(answer);
            var misread = result.Class != answer && answers.Contains(result.Class) && result.Score >= ardoise.ThresholdFor(result.Class);
            judgement.Add(answer, result.Class, accepted, misread);
        }
        return judgement;
    }

    // The same copies on every run and every machine.
    private static int Seed(string text) => text.Aggregate(17, (h, c) => h * 31 + c);
}
