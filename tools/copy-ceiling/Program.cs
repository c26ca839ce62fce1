using System.Globalization;
using Ombi.Content.Testing.Copies;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;

// The model-copy check judges the shipped templates with copies drawn by its own young hand. Here
// the templates are drawn by that same hand too (other seeds), as many to a level as the budget
// given: the best any templates could do on those copies with the slate's recogniser, its 32
// points and its thresholds. What falls short of the check's aim here no choice of templates
// within that budget can reach.
//   dotnet run -c Release --project tools/copy-ceiling -- [templates per level ...]   (default 2000 4000)
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
const int copiesPerAnswer = 64;
var budgets = args.Length > 0 ? args.Select(int.Parse).ToArray() : [2000, 4000];
foreach (var budget in budgets)
{
    Console.WriteLine($"templates drawn by the check's own hand, {budget} a level:");
    foreach (var level in Enumerable.Range(1, AnswerTable.LastLevel))
    {
        var answers = AnswerTable.Entries.Where(e => e.Level == level).Select(e => e.Answer).Distinct().ToList();
        if (answers.Count == 0) continue;
        var templates = new List<Gesture>();
        foreach (var answer in answers)
        {
            // Half in print, half in joined writing, as the check draws its copies.
            for (var k = 0; k < budget / answers.Count; k++)
            {
                var random = new Random(Seed($"ceiling {answer} {k}"));
                try
                {
                    templates.Add(new Gesture(ChildHand.Random(random).Write(answer, k % 2 == 1, random), answer));
                }
                catch (InvalidGestureException)
                {
                }
            }
        }
        var line = $"  level {level}, {templates.Count} templates:";
        foreach (var joined in new[] { false, true })
        {
            var results = new RecognitionResult[answers.Count * copiesPerAnswer];
            // The very copies the check judges the shipped templates with.
            Parallel.For(0, results.Length, n =>
            {
                var answer = answers[n / copiesPerAnswer];
                var random = new Random(Seed($"{level} {answer} {n % copiesPerAnswer} {joined}"));
                results[n] = PointCloudRecognizer.Classify(new Gesture(ChildHand.Random(random).Write(answer, joined, random)).Cloud, templates);
            });
            var accepted = 0;
            var misread = 0;
            for (var n = 0; n < results.Length; n++)
            {
                var answer = answers[n / copiesPerAnswer];
                var r = results[n];
                if (r.Class == answer && r.Score >= ardoise.ThresholdFor(answer)) accepted++;
                else if (r.Class != answer && answers.Contains(r.Class) && r.Score >= ardoise.ThresholdFor(r.Class)) misread++;
            }
            line += $" {(joined ? "joined" : "print")} {100.0 * accepted / results.Length:F1}% accepted, {100.0 * misread / (results.Length * (answers.Count - 1.0)):F2}% misread;";
        }
        Console.WriteLine(line.TrimEnd(';'));
    }
}

static int Seed(string text) => text.Aggregate(17, (h, c) => h * 31 + c);
