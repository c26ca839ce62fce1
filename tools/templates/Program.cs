/*
 * Sets up the writers, answers and template maker once, then runs one of three modes picked by the
 * first argument. The write and measure modes both get their templates from MakeLevel, so a mix is
 * judged through the same steps that produce the shipped files. The time mode makes nothing: it
 * reads back the folders that write left, so write has to run first. The local functions share the
 * top-level variables: levels, the held-out writers, the maker, the mix table and the level
 * filter. Scribble supplies both timings with drawings that belong to no answer.
 */
using System.Diagnostics;
using System.Globalization;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;
using Ombi.TemplateMaker;

// Makes the gesture templates of every answer of the expected-answer table, one folder per level,
// and measures how well a mix of templates serves writers it has never seen.
//   write [mix]                    writes the templates (the shipped mix of each level when none is given)
//   measure                        compares mixes on held-out writers and fresh model drawings
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var root = RepositoryPaths.Root();
var handwritingPath = Path.Combine(root, "..", "shared", "handwriting", "unipen-dev.jsonl");
// The handwriting file is optional. Without it the list of writers is empty, so train and heldOut
// are empty too and only model drawings are made and judged.
var handwriting = File.Exists(handwritingPath) ? Handwriting.Load(handwritingPath) : null;
if (handwriting is null) Console.Error.WriteLine($"No handwriting at {handwritingPath}: model templates only.");
var writers = handwriting?.Writers.ToList() ?? [];
// Seven writers in ten make templates; the other three only ever judge them.
var train = writers.Where(w => TemplateSet.StableSeed(w) % 10 < 7).ToList();
// The exact complement of the test for train, so no writer is in both lists; change the two
// together, or writers who made templates would also judge them. The split looks at the writer's
// name rather than at a position in the list.
var heldOut = writers.Where(w => TemplateSet.StableSeed(w) % 10 >= 7).ToList();
var maker = new TemplateSet(handwriting, train);
// Distinct keeps an answer that has several entries in a level from being made twice, which would
// give two templates the same file name. The order of the answers matters as well: MakeLevel joins
// them into the strings its seeds come from, so reordering the table changes the guard's and the
// selection's seeds.
var levels = AnswerTable.Entries.GroupBy(e => e.Level).ToDictionary(g => g.Key, g => g.Select(e => e.Answer).Distinct().ToList());

// The mixes that measure compares; write makes the shipped one.
Mix[] mixes =
[
    new(12, 12, 40, 0, WordShape.Plain),
    new(12, 12, 40, 40, WordShape.Plain),
    new(12, 12, 40, 40, new WordShape(0.1f, 0.08f, 0.1f, 0.6f, 8f, 1.1f)),
    new(8, 8, 40, 80, new WordShape(0.1f, 0.08f, 0.1f, 0.6f, 8f, 1.1f)),
    new(12, 12, 90, 0, WordShape.Plain),
    new(12, 12, 60, 100, WordShape.Plain),
    new(8, 8, 60, 150, WordShape.Plain),
    new(8, 8, 60, 150, new WordShape(0.1f, 0.05f, 0.15f, 0.5f, 0f, 1f)),
    new(12, 12, 50, 50, WordShape.Plain),
    new(12, 12, 70, 30, WordShape.Plain),
    new(12, 12, 70, 30, WordShape.Plain, WeedPairs: false),
    new(12, 12, 70, 30, WordShape.Plain, Spacing: 15f),
    new(12, 12, 95, 40, WordShape.Plain, Spacing: 15f),
    new(12, 12, 50, 20, WordShape.Plain, WeedPairs: false),
    new(12, 12, 60, 0, WordShape.Plain, WeedPairs: false),
    new(12, 12, 70, 0, WordShape.Plain, WeedPairs: false),
    new(12, 12, 70, 10, WordShape.Plain, WeedPairs: false),
    new(12, 12, 70, 0, WordShape.Plain, Spacing: 12f, WeedPairs: false),
    new(12, 12, 65, 0, WordShape.Plain, Spacing: 12f, WeedPairs: false),
    new(4, 4, 30, 0, WordShape.Plain, Spacing: 12f, WeedPairs: false, Children: 30, Guard: true),
    new(4, 4, 20, 0, WordShape.Plain, Spacing: 12f, WeedPairs: false, Children: 40, Guard: true),
    new(2, 2, 20, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 20, Guard: true),
    new(2, 2, 8, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 26, Guard: true),
    new(2, 2, 21, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 18, Guard: true, Budget: 1850),
    new(2, 2, 30, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2000),
    new(2, 2, 30, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2000, Selected: 600),
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2000, JoinedChildren: 22),
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2000, Selected: 600, JoinedChildren: 22),
    new(2, 2, 30, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2000, Forms: 16, PrintForms: true),
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2000, Selected: 600, JoinedChildren: 22, Forms: 16, PrintForms: true),
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2000, Selected: 600, JoinedChildren: 22, Forms: 28, PrintForms: true),
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2000, Selected: 600, JoinedChildren: 22, Forms: 28, PrintForms: true, PlainPrint: false),
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2700, JoinedChildren: 22),
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 2400, Selected: 600, JoinedChildren: 22),
    // Mix 32 with two and four times its budget: what more templates would buy, past the time a recognition may take.
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 5400, JoinedChildren: 22),
    new(2, 2, 28, 0, WordShape.Plain, Spacing: 15f, WeedPairs: false, Children: 16, Guard: true, Budget: 10800, JoinedChildren: 22),
];
// Levels 2 to 4 gain from selected copies; level 7, numbers only, has no joined writing to make
// room for. Levels 2, 6, 8 and 9 gain from the letters' other print forms (a clean copy of "gla",
// "glu" or "pa" was refused), the others not beyond what a new draw moves them. On level 2 the
// stroke models' plain "pu" lay nearer a small, slowly written clean "pa" than any "pa" did; the
// model's own plain drawing takes its place there (on level 6 the same left a clean "zu" to "za").
// Levels 3, 4 and 5 have the fewest templates left after weeding, so they afford a larger budget
// (mixes 33 and 32) and stay about level 8's size; level 1 with one did worse on joined copies.
int Shipped(int level) => level switch { 2 => 31, 5 => 32, 6 or 8 or 9 => 30, 3 or 4 => 33, 7 => 24, _ => 26 };

// Whatever is neither "measure" nor "time" goes on to the writing part below, as does an empty
// command line.
var mode = args.Length > 0 ? args[0] : "write";
// ONLY_LEVELS=2,5 writes or measures those levels only.
var only = Environment.GetEnvironmentVariable("ONLY_LEVELS");
// The further arguments are positions in mixes, counted from 0: "measure 26 31" compares those
// two, and "measure" alone goes through the whole table. Inserting a mix anywhere but at the end
// therefore shifts these numbers and those in Shipped.
if (mode == "measure")
{
    Console.WriteLine($"writers: {train.Count} for templates, {heldOut.Count} held out");
    // "shipped" measures each level with the mix it is written with.
    if (args.Length > 1 && args[1] == "shipped") Measure(null);
    else foreach (var mix in args.Length > 1 ? args.Skip(1).Select(a => mixes[int.Parse(a)]) : mixes) Measure(mix);
    // Without this return, measuring would run on into the part that deletes and rewrites the
    // template folders.
    return;
}

// Times the files on disk rather than freshly made sets, and covers all levels, as TimeShipped
// does not look at ONLY_LEVELS.
if (mode == "time")
{
    // The first pass lets the runtime settle (tiered compilation), the second is reported.
    TimeShipped(report: false);
    TimeShipped(report: true);
    return;
}

// TimeShipped builds this same path for itself, so the two must change together.
var output = Path.Combine(root, "src", "Ombi.Content", "Resources", "GestureSet", "data");
// The level numbers are compared as text, so the list is written without spaces. The folders of
// levels left out are not touched.
foreach (var (level, answers) in levels.OrderBy(kv => kv.Key).Where(kv => only is null || only.Split(',').Contains(kv.Key.ToString())))
{
    var folder = Path.Combine(output, "chap" + level);
    // The folder is emptied first because a new set may have fewer templates or other numbers;
    // leftovers would stay beside the new files, and TimeShipped reads all the XML files it finds.
    if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    Directory.CreateDirectory(folder);
    // A mix given on the command line is used for each level written, in place of the level's own
    // from Shipped.
    var set = MakeLevel(answers, mixes[args.Length > 1 ? int.Parse(args[1]) : Shipped(level)]);
    foreach (var t in set)
    {
        // The kind and a number of at least two digits: kind "p" and number 3 give "p03", number
        // 120 gives "p120".
        var variant = $"{t.Kind}{t.Number:D2}";
        // The template's name keeps the answer's accents; only the file name has them replaced.
        TemplateWriter.Write(t.Points, t.Answer + "~" + variant, Path.Combine(folder, $"{FileStem(t.Answer)}~{variant}.xml"));
    }
    // Reckoned on the set in memory once its files are written, so it is a report only and holds
    // no template back.
    var loo = TemplateSet.LeaveOneOut(set);
    Console.WriteLine($"level {level}: {set.Count} templates for {answers.Count} answers " +
        $"({set.Count(t => t.Kind == "p")} print, {set.Count(t => t.Kind == "j")} joined, {set.Count(t => t.Kind is "c" or "k")} child copies, {set.Count(t => t.FromWriter)} from writers); " +
        $"leave-one-out {loo.Count(x => x)} of {loo.Length} ({100.0 * loo.Count(x => x) / loo.Length:F1}%)");
}
return;

// The finished set of one level. The order counts: the guard sees only what weeding left, and the
// selection adds its copies to the guarded set, so those copies do not pass through the weeding
// and guarding here.
List<TemplateCandidate> MakeLevel(IReadOnlyList<string> answers, Mix mix)
{
    // Turns a budget into counts per answer. Mix 26 has a budget of 2000 and proportions adding up
    // to 70; with 20 answers each gets 100 templates, so 28 writers become 40, 16 print child
    // copies 23, 22 joined ones 31, and the 2 of each plain style 3. Forms and Selected are not
    // scaled and come on top. A mix without a budget passes unchanged.
    mix = mix.ForLevel(answers.Count);
    var set = TemplateSet.Weed(answers.SelectMany(a => maker.Make(a, mix)).ToList(), mix.WeedPairs);
    // The seed comes from the answers themselves, so it changes when the level's answers do.
    set = mix.Guard ? TemplateSet.Guard(set, answers, 12, TemplateSet.StableSeed(string.Concat(answers)), mix.PrintForms) : set;
    return mix.Selected > 0
        ? TemplateSelection.Add(set, answers, mix.Selected, 400, 150, mix.Spacing, TemplateSet.StableSeed("selection " + string.Concat(answers)), Console.WriteLine, mix.PrintForms)
        : set;
}

// Judges one mix, or with null the shipped mix of each level, and prints the totals over the
// levels. Three kinds of drawing are classified: words of held-out writers, fresh model drawings
// and scribbles; only the first two count as right or wrong.
void Measure(Mix? mix)
{
    var scribbleTime = new Stopwatch();
    var scribbles = 0;
    var worstScribble = 0.0;
    // Scribbles have their own generator, so changing their number does not alter the words drawn
    // from random.
    var scribbleRandom = new Random(7);
    var scribbleByLevel = new List<string>();
    long accepted = 0, tried = 0, wrongPairs = 0, wrongAccepted = 0, modelAccepted = 0, modelTried = 0, looOk = 0, looAll = 0, templates = 0;
    var worstLoo = 1.0;
    // Refusals of held-out words fall into two groups: lowScore counts the right class below its
    // threshold, confused the words taken for another class.
    long lowScore = 0;
    var confused = new Dictionary<string, int>();
    var levelTried = new Dictionary<int, int>();
    var levelAccepted = new Dictionary<int, int>();
    var looByLevel = new List<string>();
    var time = new Stopwatch();
    var missed = new Dictionary<string, int>();
    // A fixed seed, started anew in each call, so that mixes compared in one run face the same
    // words and drawings.
    var random = new Random(99);
    foreach (var (level, answers) in levels.OrderBy(kv => kv.Key).Where(kv => only is null || only.Split(',').Contains(kv.Key.ToString())))
    {
        var set = MakeLevel(answers, mix ?? mixes[Shipped(level)]);
        templates += set.Count;
        var loo = TemplateSet.LeaveOneOut(set);
        looOk += loo.Count(x => x);
        looAll += loo.Length;
        worstLoo = Math.Min(worstLoo, loo.Count(x => x) / (double)loo.Length);
        looByLevel.Add($"{level}: {100.0 * loo.Count(x => x) / loo.Length:F1}% of {loo.Length}");
        var gestures = set.Select(t => t.Gesture).ToList();
        // Scribbles match nothing closely, so the recogniser's early stops help least: the slowest case.
        var levelScribble = Stopwatch.StartNew();
        for (var k = 0; k < 40; k++)
        {
            var scribble = new Gesture(TemplateSet.ToPoints(Scribble(scribbleRandom)));
            var one = Stopwatch.StartNew();
            scribbleTime.Start();
            PointCloudRecognizer.Classify(scribble.Cloud, gestures);
            scribbleTime.Stop();
            // The first scribble of each level is kept out of the worst time, where a cold start
            // would show, but it still counts in the average.
            if (k > 0) worstScribble = Math.Max(worstScribble, one.Elapsed.TotalMilliseconds);
            scribbles++;
        }
        // Spans the whole loop, including drawing the scribbles and building their gestures, so it
        // runs higher than the average from scribbleTime, which covers Classify alone.
        scribbleByLevel.Add($"{level}: {levelScribble.Elapsed.TotalMilliseconds / 40:F2}");
        foreach (var answer in answers)
        {
            var drawings = new List<(bool Writer, Gesture Gesture)>();
            if (handwriting is not null)
            {
                foreach (var w in heldOut.Where(w => handwriting.CanWrite(w, answer)))
                {
                    // A word that cannot be made into a gesture is skipped and so counts neither
                    // as tried nor as refused.
                    try
                    {
                        drawings.Add((true, new Gesture(TemplateSet.ToPoints(handwriting.Write(w, answer, random)))));
                    }
                    catch (InvalidGestureException)
                    {
                    }
                }
            }
            for (var k = 0; k < 6; k++)
            {
                // Even k draws print, odd k joined writing where the models have it. Numbers need
                // their own test because CanDraw looks digits up as print even when asked about
                // joined writing, so it would let them through; a number gets six print drawings.
                drawings.Add((false, new Gesture(TemplateSet.ToPoints(WordDrawer.Draw(answer, k % 2 == 1 && WordDrawer.CanDraw(answer, true) && !answer.All(char.IsDigit), Variation.Random(random), random)))));
            }
            foreach (var (fromWriter, drawing) in drawings)
            {
                time.Start();
                var r = PointCloudRecognizer.Classify(drawing.Cloud, gestures);
                time.Stop();
                // The class alone is not enough: the score must also reach the threshold set for
                // this answer.
                var right = r.Class == answer && r.Score >= TemplateSet.Threshold(answer);
                if (fromWriter)
                {
                    tried++;
                    if (right) accepted++;
                    else if (r.Class == answer) lowScore++;
                    else confused[$"{answer}->{r.Class}"] = confused.GetValueOrDefault($"{answer}->{r.Class}") + 1;
                    levelTried[level] = levelTried.GetValueOrDefault(level) + 1;
                    if (right) levelAccepted[level] = levelAccepted.GetValueOrDefault(level) + 1;
                    // The same result is judged as if each other answer had been the expected one.
                    // A drawing has a single class, so it adds at most one wrong acceptance to
                    // many pairs: 5 among 100 drawings in a level of 10 answers are 5 of 900,
                    // shown as 99.44% refused.
                    foreach (var other in answers.Where(a => a != answer))
                    {
                        wrongPairs++;
                        if (r.Class == other && r.Score >= TemplateSet.Threshold(other)) wrongAccepted++;
                    }
                }
                else
                {
                    // Unlike confused, missed also takes in the right class with too low a score,
                    // so a key such as "2:pa->pa" means a refusal by threshold.
                    modelTried++;
                    if (right) modelAccepted++;
                    else missed[$"{level}:{answer}->{r.Class}"] = missed.GetValueOrDefault($"{level}:{answer}->{r.Class}") + 1;
                }
            }
        }
    }
    // Matches what the time stopwatch covers; scribbles have their own count.
    var recognitions = tried + modelTried;
    // Math.Max(1, ...) keeps the writers' figures printable when no held-out word was tried: they
    // then read 0.0% accepted and 100.00% refused, of 0.
    Console.WriteLine(
        $"mix {mix?.ToString() ?? "shipped"}: {templates} templates; " +
        $"held-out writers: right accepted {100.0 * accepted / Math.Max(1, tried):F1}% of {tried}, wrong refused {100.0 - 100.0 * wrongAccepted / Math.Max(1, wrongPairs):F2}% of {wrongPairs}; " +
        $"fresh model drawings accepted {100.0 * modelAccepted / modelTried:F1}% of {modelTried}; " +
        $"leave-one-out {100.0 * looOk / looAll:F1}% (worst level {100 * worstLoo:F1}%); " +
        $"{time.Elapsed.TotalMilliseconds / recognitions:F3} ms per recognition, scribbles {scribbleTime.Elapsed.TotalMilliseconds / scribbles:F2} ms on average, {worstScribble:F2} ms at worst");
    // A share of the refusals, not of the words tried: with 200 tried, 180 accepted and 15 low
    // scores it shows 75%.
    Console.WriteLine($"  right answers refused for a low score of the right class: {100.0 * lowScore / Math.Max(1, tried - accepted):F0}% of the refusals; " +
        "accepted by level: " + string.Join(", ", levelTried.Keys.Order().Select(l => $"{l}: {100.0 * levelAccepted.GetValueOrDefault(l) / levelTried[l]:F0}%")));
    Console.WriteLine("  held-out writers confused most: " + string.Join(", ", confused.OrderByDescending(kv => kv.Value).Take(30).Select(kv => $"{kv.Key} {kv.Value}")));
    Console.WriteLine("  scribble ms by level: " + string.Join(", ", scribbleByLevel));
    Console.WriteLine("  leave-one-out by level: " + string.Join(", ", looByLevel));
    Console.WriteLine("  fresh model drawings missed most: " + string.Join(", ", missed.OrderByDescending(kv => kv.Value).Take(15).Select(kv => $"{kv.Key} {kv.Value}")));
}

// The written templates of every level, read back as the slate reads them, timed on held-out
// writers' words and on random scribbles (which match nothing closely, so the recogniser's early
// stops help least): a Stopwatch around each recognition, after a warm-up.
void TimeShipped(bool report)
{
    var data = Path.Combine(root, "src", "Ombi.Content", "Resources", "GestureSet", "data");
    // Created in each call, so the unreported pass and the reported one work on the same drawings.
    var random = new Random(11);
    foreach (var (level, answers) in levels.OrderBy(kv => kv.Key))
    {
        var folder = Path.Combine(data, "chap" + level);
        var files = Directory.GetFiles(folder, "*.xml");
        var set = files.Select(TemplateReader.ReadFile).ToList();
        var bytes = files.Sum(f => new FileInfo(f).Length);
        var drawings = new List<Gesture>();
        foreach (var answer in answers)
        {
            // At most five writers per answer, the first in the list who have all its letters. The
            // null test stands inside the filter, so without handwriting nothing is written and
            // the ! below holds.
            foreach (var w in heldOut.Where(w => handwriting is not null && handwriting.CanWrite(w, answer)).Take(5))
            {
                drawings.Add(new Gesture(TemplateSet.ToPoints(handwriting!.Write(w, answer, random))));
            }
        }
        var scribbles = Enumerable.Range(0, 300).Select(_ => new Gesture(TemplateSet.ToPoints(Scribble(random)))).ToList();
        // Warms up on this level's templates with results thrown away; the same 20 scribbles are
        // timed again below.
        for (var k = 0; k < 20; k++) PointCloudRecognizer.Classify(scribbles[k].Cloud, set);
        (double Mean, double Worst) Time(List<Gesture> list)
        {
            var times = new List<double>();
            foreach (var g in list)
            {
                // A watch for each call rather than one for the list, since the worst time is
                // wanted besides the mean.
                var watch = Stopwatch.StartNew();
                PointCloudRecognizer.Classify(g.Cloud, set);
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
            return (times.Average(), times.Max());
        }
        var (drawMean, drawWorst) = Time(drawings);
        var (scribbleMean, scribbleWorst) = Time(scribbles);
        if (report) Console.WriteLine($"level {level}: {set.Count} templates, {bytes / 1e6:F1} MB; drawing {drawMean:F2} ms mean, {drawWorst:F2} worst; scribble {scribbleMean:F2} ms mean, {scribbleWorst:F2} worst");
    }
}

// A random walk of one to three strokes (the upper bound of Next is exclusive). Each has 6 to 30
// points, so no stroke is empty.
static List<List<System.Numerics.Vector2>> Scribble(Random random)
{
    var strokes = new List<List<System.Numerics.Vector2>>();
    for (var s = random.Next(1, 4); s > 0; s--)
    {
        var p = new System.Numerics.Vector2(random.NextSingle() * 300f, random.NextSingle() * 150f);
        var stroke = new List<System.Numerics.Vector2> { p };
        // Each step moves up to 40 pixels either way on both axes, and nothing holds the walk
        // inside the 300 by 150 area it starts in. The assignment's value is the new point, and
        // Vector2 is a struct, so the list keeps its own copy.
        for (var k = random.Next(5, 30); k > 0; k--) stroke.Add(p += new System.Numerics.Vector2(random.NextSingle() * 80f - 40f, random.NextSingle() * 80f - 40f));
        strokes.Add(stroke);
    }
    return strokes;
}

// Gives file names without these accents while keeping answers apart that differ only by them:
// "pé" becomes "pe1" and "pè" becomes "pe2". Other characters pass unchanged, so a further
// accented letter in the answers would need its own replacement here.
static string FileStem(string answer) =>
    answer.Replace("é", "e1").Replace("è", "e2").Replace("ê", "e3");
