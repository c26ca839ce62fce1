using Ombi.Content.Level.Plans;
using Ombi.Game.world;

namespace Ombi.Content.Level.World;

/// <summary>
/// A green chalkboard on wooden legs showing, in chalk, what to write. While the robot stands at
/// it, the slate's opening control shows; the slate then asks for that answer.
/// </summary>
internal static class SlateStations
{
    public static SceneObject Build(Scene scene, SlateStation plan, WorldLinks links)
    {
        var (station, board) = StationBoard.Build(scene, plan, "Tableau", 2.8f, Palette.Oak);
        Parts.Shape(board, "Cadre", Shape.Cube, new Vector3(0f, 1.75f + StationBoard.Lift, 0f), new Vector3(2.8f, 1.7f, 0.16f), Palette.Wood);
        Parts.Shape(board, "Ardoise", Shape.Cube, new Vector3(0f, 1.75f + StationBoard.Lift, -0.05f), new Vector3(2.5f, 1.4f, 0.12f), Palette.BoardSlate);
        // The chalk lies aslant on a wooden tray at the board's foot, well apart from the word, so
        // it reads as a stick of chalk and not as a stroke after the letters.
        Parts.Shape(board, "Rebord", Shape.Cube, new Vector3(0f, 0.86f + StationBoard.Lift, -0.2f), new Vector3(2.6f, 0.07f, 0.32f), Palette.Oak);
        Parts.Turned(board, "Craie", Shape.Cube, new Vector3(1.05f, 0.93f + StationBoard.Lift, -0.26f), new Vector3(0.26f, 0.07f, 0.07f), Palette.BoardChalk, new Vector3(0f, 40f, 0f));
        Parts.Text(board, "Modèle", new Vector3(0f, 1.8f + StationBoard.Lift, -0.3f), plan.Answer, 1.1f, Palette.White, Palette.BoardModelOutline);

        var answer = board.AddComponent<ActivateOnPlayerCollision>();
        answer.stage = plan.Stage;
        answer.resultat = plan.Answer;
        answer.Instruction = plan.Instruction;
        answer.OperationTest = plan.Answer;
        answer.objectToActivate = links.SlateOpener;
        return station;
    }
}
