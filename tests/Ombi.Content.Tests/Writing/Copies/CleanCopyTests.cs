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

        Assert.Empty(refused.Select(r => $"{r.Copy} {r.Read}"));
    }
}
