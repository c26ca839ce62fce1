using Ombi.Content.Level.Plans;
using Ombi.Game.world;

namespace Ombi.Content.Level.World;

/// <summary>
/// A blue board on legs with the word to type and a row of coloured keys under it. Touching it
/// gives the keyboard its instruction and shows the keyboard's opening control.
/// </summary>
internal static class KeyboardStations
{
    private static readonly string[] Keys = [Palette.Red, Palette.Sun, Palette.Green, Palette.Blue, Palette.Violet];

    public static SceneObject Build(Scene scene, KeyboardStation plan, WorldLinks links)
    {
        var (station, board) = StationBoard.Build(scene, plan, "Panneau du clavier", 3.2f, Palette.KeyboardBoard);
        Parts.Shape(board, "Cadre", Shape.Cube, new Vector3(0f, 1.8f + StationBoard.Lift, 0f), new Vector3(3.2f, 1.9f, 0.16f), Palette.Blue);
        Parts.Shape(board, "Écran", Shape.Cube, new Vector3(0f, 2.05f + StationBoard.Lift, -0.05f), new Vector3(2.9f, 1.05f, 0.12f), Palette.Card);
        for (var i = 0; i < Keys.Length; i++)
        {
            Parts.Shape(board, "Bouton coloré " + i, Shape.Cube, new Vector3(-1.1f + i * 0.55f, 1.2f + StationBoard.Lift, -0.12f), new Vector3(0.42f, 0.3f, 0.12f), Keys[i], glowing: true);
        }
        Parts.Text(board, "Mot", new Vector3(0f, 2.05f + StationBoard.Lift, -0.3f), plan.Word, 1.05f, Palette.Ink, Palette.White);

        var answer = board.AddComponent<ActivateOnPlayerCollision>();
        answer.stage = plan.Stage;
        answer.resultat = plan.Word;
        answer.Instruction = plan.Instruction;
        answer.Operation = true;
        answer.objectToActivate = links.KeyboardOpener;
        var at = board.AddComponent<KeyboardBoard>();
        at.Stage = plan.Stage;
        at.Instruction = plan.Instruction;
        return station;
    }
}
