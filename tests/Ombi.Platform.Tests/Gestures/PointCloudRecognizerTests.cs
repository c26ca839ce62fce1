/*
 * Holds the point cloud recognizer to a reference implementation and to a few fixed rules. The
 * random tests feed both with the same clouds from seeded generators and compare class and score,
 * or the match distance, down to the last bit. The remaining tests use small hand-made cases for
 * ties, a perfect match, unnamed templates, the score formula and clouds of different sizes.
 */
using Ombi.Platform.Gestures;
using Ombi.Reference;

namespace Ombi.Platform.Tests.Gestures;

public class PointCloudRecognizerTests
{
    /// <summary>
    /// "ra" stands here twice, so several templates of one class are common, and the empty name
    /// makes unnamed ones.
    /// </summary>
    private static readonly string[] Names = ["ra", "ro", "ri", "", "ra", "su"];

    /// <summary>
    /// Template sets built around a candidate the way real ones are: most far away, some near,
    /// some exact copies (ties at distance 0), some on a coarse grid (ties inside the nearest-point
    /// searches), some with unnamed templates, and, now and then, values the vector path declines.
    /// </summary>
    private static (PointCloud Candidate, List<TestTemplate> Templates) RandomCase(Random random, int n)
    {
        var grid = random.Next(4) == 0;
        var candidate = grid ? RandomClouds.Grid(random, n) : RandomClouds.Uniform(random, n);
        var templates = new List<TestTemplate>();
        // Gives 0 to 39 templates, so the empty set is tried as well.
        var count = random.Next(0, 40);
        for (var t = 0; t < count; t++)
        {
            var name = Names[random.Next(Names.Length)];
            // Of ten equal draws, one reuses the candidate, four jitter it, and one makes a grid.
            // Draw 6 is wild only one time in eight, so 1 in 80 overall, and draw 7 repeats an
            // earlier cloud, often under another name, to make ties at any distance. When their
            // conditions fail, both fall through to a uniform cloud.
            PointCloud cloud = random.Next(10) switch
            {
                0 => candidate,
                1 or 2 => RandomClouds.Jitter(random, candidate, 0.02f),
                3 or 4 => RandomClouds.Jitter(random, candidate, 0.2f),
                5 => RandomClouds.Grid(random, n),
                6 when random.Next(8) == 0 => RandomClouds.Wild(random, n),
                7 when templates.Count > 0 => templates[random.Next(templates.Count)].Cloud,
                _ => RandomClouds.Uniform(random, n),
            };
            templates.Add(new TestTemplate(name, cloud));
        }
        // Done after the templates are built, so they stay gathered around the old candidate while
        // a wild one is matched against them.
        if (random.Next(30) == 0) candidate = RandomClouds.Wild(random, n);
        return (candidate, templates);
    }

    [Theory]
    [InlineData(32, 1, 700)]
    [InlineData(32, 2, 700)]
    [InlineData(16, 3, 300)]
    [InlineData(7, 4, 300)]
    [InlineData(1, 5, 100)]
    public void Gives_the_reference_class_and_the_same_score_bits(int n, int seed, int cases)
    {
        // One generator runs through all cases, so a failing case comes back only when those
        // before it are run too, with the same seed and size.
        var random = new Random(seed);
        for (var c = 0; c < cases; c++)
        {
            var (candidate, templates) = RandomCase(random, n);
            var expected = ReferencePointCloudRecognizer.Classify(candidate, templates);
            var actual = PointCloudRecognizer.Classify(candidate, templates);
            // Bits are compared because == would take 0 and -0 as equal and a NaN as different
            // from itself.
            Assert.True(
                expected.Class == actual.Class && BitConverter.SingleToInt32Bits(expected.Score) == BitConverter.SingleToInt32Bits(actual.Score),
                $"case {c}: expected {expected}, got {actual}");
        }
    }

    [Theory]
    [InlineData(32, 11)]
    [InlineData(16, 12)]
    public void Match_distance_is_the_reference_one_bit_for_bit(int n, int seed)
    {
        var random = new Random(seed);
        for (var c = 0; c < 500; c++)
        {
            var a = random.Next(3) == 0 ? RandomClouds.Grid(random, n) : RandomClouds.Uniform(random, n);
            // The jitter is drawn anew from 0 up to 1 for each pair, so the pairs range from
            // nearly equal to far apart; about one in twenty is wild instead.
            var b = random.Next(20) == 0 ? RandomClouds.Wild(random, n) : RandomClouds.Jitter(random, a, random.NextSingle());
            var expected = ReferencePointCloudRecognizer.MatchDistance(a, b);
            var actual = PointCloudRecognizer.MatchDistance(a, b);
            Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(actual));
        }
    }

    [Fact]
    public void The_earlier_of_two_equally_near_templates_gives_the_class()
    {
        var random = new Random(7);
        var candidate = RandomClouds.Uniform(random, 32);
        var copy = RandomClouds.Jitter(random, candidate, 0.05f);
        // Both templates share one cloud, so their distances are equal. "ro" comes first in the
        // list but after "ra" in the alphabet, so choosing by name would fail.
        var result = PointCloudRecognizer.Classify(candidate, [new TestTemplate("ro", copy), new TestTemplate("ra", copy)]);
        Assert.Equal("ro", result.Class);
    }

    [Fact]
    public void An_identical_cloud_scores_one()
    {
        var candidate = RandomClouds.Uniform(new Random(8), 32);
        // The distance is 0, and 1 - 0 / 2 gives exactly 1.
        Assert.Equal(new RecognitionResult("ra", 1f), PointCloudRecognizer.Classify(candidate, [new TestTemplate("ra", candidate)]));
    }

    /// <summary>
    /// Each row lists the template names in order. The last row has a named template behind the
    /// unnamed best one, and the result must not fall back to it.
    /// </summary>
    public static TheoryData<string[]> UnnamedBest => new()
    {
        { Array.Empty<string>() },
        { new[] { "" } },
        { new[] { "", "ra" } },
    };

    [Theory]
    [MemberData(nameof(UnnamedBest))]
    public void No_template_or_an_unnamed_best_gives_no_match(string[] names)
    {
        var candidate = RandomClouds.Uniform(new Random(9), 32);
        var far = RandomClouds.Uniform(new Random(10), 32, 5f);
        // The first template is the candidate itself, so it is the best whatever follows.
        var templates = names.Select((name, i) => new TestTemplate(name, i == 0 ? candidate : far)).ToList();
        // The score is 0 even where the best template is the candidate itself, whose distance
        // alone would score 1.
        Assert.Equal(new RecognitionResult("No match", 0f), PointCloudRecognizer.Classify(candidate, templates));
    }

    /// <summary>
    /// A distance of 0.3 gives 1 - 0.15 = 0.85, and 2 gives exactly 0. At 7 the formula yields
    /// -2.5, which is raised to 0, and NaN must end at 0 as well.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.3f, 0.85f)]
    [InlineData(2f, 0f)]
    [InlineData(7f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.MaxValue, 0f)]
    public void Score_is_one_minus_half_the_distance_never_below_zero(float distance, float score)
    {
        var result = PointCloudRecognizer.ScoreOf("ra", distance);
        // Bits, so that a negative zero would show.
        Assert.Equal(BitConverter.SingleToInt32Bits(score), BitConverter.SingleToInt32Bits(result.Score));
    }

    /// <summary>
    /// 32 points against 16 must throw instead of being matched on the points that both have.
    /// </summary>
    [Fact]
    public void A_template_of_another_size_is_refused()
    {
        var random = new Random(12);
        Assert.Throws<ArgumentException>(() =>
            PointCloudRecognizer.Classify(RandomClouds.Uniform(random, 32), [new TestTemplate("ra", RandomClouds.Uniform(random, 16))]));
    }
}
