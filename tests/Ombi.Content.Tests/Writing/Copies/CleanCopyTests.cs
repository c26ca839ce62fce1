using Ombi.Content.Testing.Copies;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;
using Ombi.Platform.Services;

namespace Ombi.Content.Tests.Writing.Copies;

/// <summary>
/// A child who writes exactly what the model shows, upright and steady, small or large, slowly or
/// briskly, must always go on: no stage may refuse its own model.
/// </summary>
public sealed class CleanCopyTests
{
    private static readonly FileStore Files = FileStore.ForTests();

    /// <summary>
    /// Copies the shipped templates still refuse, each with why. A small "pa" drawn slowly is read
    /// "pu" (98.9 % against 98.8 %): the plain "pu" lies nearer it than every drawing of "pa". The
    /// test fails when one of these is accepted too, so that the list only ever shrinks.
    /// </summary>
    private static readonly string[] StillRefused = ["pa (60 px, 4 px a frame)"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Every_answer_written_as_the_model_shows_it_is_accepted(int level)
    {
        var templates = new List<Gesture>();
        Assert.True(TemplateLoading.Load(Files, ardoise.TemplateFolder(level), templates, new DiagnosticLog()));
        var refused =
            from answer in AnswerTable.Entries.Where(e => e.Level == level).Select(e => e.Answer).Distinct()
            from size in new[] { 60f, 140f }
            from pixelsPerFrame in new[] { 4f, 12f }
            let hand = new ChildHand(size, 0f, 1f, 0f, 0f, 0f, 0f, 0f, 0.3f, false, false, pixelsPerFrame, 0)
            let result = PointCloudRecognizer.Classify(new Gesture(hand.Write(answer, joined: false, new Random(1))).Cloud, templates)
            where result.Class != answer || result.Score < ardoise.ThresholdFor(answer)
            select (Copy: $"{answer} ({size} px, {pixelsPerFrame} px a frame)", Read: $"read {result.Class} at {result.Score:P1}");
        var found = refused.ToList();
        var known = StillRefused.Where(k => AnswerTable.Entries.Any(e => e.Level == level && k.StartsWith(e.Answer + " ", StringComparison.Ordinal))).ToList();

        Assert.Empty(found.Where(r => !known.Contains(r.Copy)).Select(r => $"{r.Copy} {r.Read}"));
        Assert.Empty(known.Where(k => found.All(r => r.Copy != k)).Select(k => $"{k} is accepted now: take it off the list"));
    }
}
