using Ombi.Platform.Core;

namespace Ombi.Game.game;

/// <summary>
/// Publishes the expected answer of the current stage, every frame, from the fixed table of the
/// levels. Stages the table leaves open keep whatever was written last (the answer objects of the
/// world fill those).
/// </summary>
public sealed class AssignResult : Component
{
    /// <summary>The level whose answers are used, read once at start.</summary>
    public int niveau;

    /// <summary>Kept for the scenes that set it; nothing reads it.</summary>
    public SceneObject? OBGameControle;

    protected override void OnStart() => niveau = Settings.GetInt(GameControle.LevelKey, 0);

    protected override void OnFrame()
    {
        var answer = AnswerTable.Lookup(niveau, GameControle.stage);
        if (answer is not null) GameControle.TheResult = answer;
    }
}
