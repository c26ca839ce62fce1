using System.Globalization;
using Ombi.Content.Testing.Copies;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;

// The model-copy check judges the shipped templates with copies drawn by its own young hand. Here
// the templates are drawn by that same hand too (other seeds), as many to a level as the budget
// given: about the best any templates of that many could do on those copies with the slate's
// recogniser, its 32 points and its thresholds, since none knows the copies better.
//   dotnet run -c Release --project tools/copy-ceiling -- [templates per level ...]   (default 2000 4000)
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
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
                var random = new Random(ModelCopyCheck.Seed($"ceiling {answer} {k}"));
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
            // The very copies the check judges the shipped templates with.
            var judgement = ModelCopyCheck.Judge(level, joined, templates);
            line += $" {(joined ? "joined" : "print")} {judgement.AcceptedShare:P1} accepted, {judgement.MisreadShare:P2} misread;";
        }
        Console.WriteLine(line.TrimEnd(';'));
    }
}
