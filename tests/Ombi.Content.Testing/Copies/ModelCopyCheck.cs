using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;

namespace Ombi.Content.Testing.Copies;

/// <summary>
/// Judges a level's templates with the young hand's copies of each of its answers, as the slate
/// judges a drawing: its recogniser and its thresholds. The copies are the same on every run and
/// every machine, so that any two sets of templates are judged on the very same copies.
/// </summary>
public static class ModelCopyCheck
{
    public const int CopiesPerAnswer = 64;

    public static CopyJudgement Judge(int level, bool joined, IReadOnlyList<Gesture> templates)
    {
        var answers = AnswerTable.Entries.Where(e => e.Level == level).Select(e => e.Answer).Distinct().ToList();
        var judgement = new CopyJudgement(answers.Count - 1);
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

    public static int Seed(string text) => text.Aggregate(17, (h, c) => h * 31 + c);
}
