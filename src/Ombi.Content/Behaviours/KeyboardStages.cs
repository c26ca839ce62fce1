using Ombi.Game.game;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Keeps the keyboard exercise on the word of the current stage. Its control shows only while the
/// robot stands at that stage's board and the keyboard is closed (a control a child cannot use is
/// noise, and one opened early would ask for a word already typed); its instruction is always the
/// current board's, whatever board the robot brushed last; and each new word starts on an empty box.
/// </summary>
internal sealed class KeyboardStages : Component
{
    public SceneObject? Opener;

    private readonly Dictionary<int, KeyboardBoard> boards = [];
    private int stageSeen = int.MinValue;

    protected override void OnStart()
    {
        foreach (var board in Scene.All<KeyboardBoard>()) boards[board.Stage] = board;
    }

    protected override void OnFrame()
    {
        var opener = Opener ?? throw new MissingReferenceException("Opener is not assigned.");
        var stage = GameControle.stage;
        var board = boards.TryGetValue(stage, out var b) && Ref.IsSet(b) ? b : null;
        if (stage != stageSeen)
        {
            stageSeen = stage;
            // Also at the level's start: a word half typed in another scene is not this one's.
            KeyBoardScript.theText = "";
        }
        if (board is not null) KeyBoardScript.Instruction = board.Instruction;
        var wanted = !GameControle.KeyBoardOn && board is not null && board.RobotThere;
        if (opener.ActiveSelf != wanted) opener.SetActive(wanted);
    }
}
