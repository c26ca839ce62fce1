using Ombi.Content.Behaviours;
using Ombi.Content.Interface;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Level;

/// <summary>
/// The on-screen keyboard of the level scenes. The letters go in alphabetical order, the order
/// children learn them in, then the accented letters and the digits; every key is big enough for
/// a small finger. A control on the right of the screen opens it.
/// </summary>
internal static class KeyboardPanel
{
    public static readonly string[][] Rows =
    [
        ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j"],
        ["k", "l", "m", "n", "o", "p", "q", "r", "s", "t"],
        ["u", "v", "w", "x", "y", "z", "é", "è", "ê", "à", "ç"],
        ["1", "2", "3", "4", "5", "6", "7", "8", "9", "0"],
    ];

    private const float KeyWidth = 128f;
    private const float KeyHeight = 112f;
    private const float Gap = 12f;
    private const float PanelWidth = 1620f;
    private const float KeysTop = 262f;

    public const string OpenerName = "Ouvrir le clavier";

    public static KeyboardParts Build(LevelInterface level, MascotVoice voice)
    {
        var hud = level.Root;
        var controle = level.Controle;

        var panel = Widgets.Panel(hud, "Clavier", new UiRect(60, 150, PanelWidth, 820), Color.Hex("#E7F5FF"), Layers.Keyboard, 0.08f, Widgets.Blue);
        // The panel takes the pointer, so a tap between keys never reaches the world behind.
        panel.ReceivesPointer = true;

        var instruction = Widgets.Label(panel.Object, "IntrucText", new UiRect(40, 14, PanelWidth - 260, 90), null, 72, Layers.Keyboard + 1, TextAlign.Left);
        var box = Widgets.Panel(panel.Object, "Saisie", new UiRect(40, 108, 1120, 132), Color.White, Layers.Keyboard + 1, 0.3f, Widgets.Sun);
        var typed = Widgets.Label(box.Object, "saisieText", new UiRect(30, 0, 1060, 132), "", 92, Layers.Keyboard + 2, TextAlign.Left);

        var script = panel.Object.AddChild("KeyBoardScript").AddComponent<KeyBoardScript>();
        script.saisieText = typed;
        script.IntrucText = instruction;
        script.ControleObject = level.ControleObject;
        script.VoiceMngObject = voice.Object;
        script.keyObj = panel.Object;
        // A wrong typed answer costs nothing and shows no lost panel: the level's one is kept closed.
        script.LostPanel = level.LostPanel;

        var shake = box.Object.AddComponent<Shake>();
        shake.Target = box;
        script.OnWrongAnswer = () =>
        {
            shake.Start();
            script.PlayVoice(LevelVoice.TryAgainVoice);
        };

        Widgets.IconButton(panel.Object, "Effacer", new UiRect(1190, 108, 180, 132), Icons.Erase(), Widgets.Orange, script.ClearInput, Layers.Keyboard + 2).Roundness = 0.4f;
        Widgets.IconButton(panel.Object, "Valider", new UiRect(1400, 108, 180, 132), Icons.Check(), Widgets.Green, script.SumitInput, Layers.Keyboard + 2).Roundness = 0.4f;
        // Closing is the child's way out; the exercise stays as it was for the next opening.
        Widgets.IconButton(panel.Object, "Fermer", new UiRect(PanelWidth - 110, 14, 88, 88), Icons.Close(), Widgets.Red, () =>
        {
            panel.Object.SetActive(false);
            controle.SetKeyboard("off");
        }, Layers.Keyboard + 2);

        for (var row = 0; row < Rows.Length; row++)
        {
            var keys = Rows[row];
            var width = keys.Length * KeyWidth + (keys.Length - 1) * Gap;
            var left = (PanelWidth - width) / 2f;
            for (var i = 0; i < keys.Length; i++)
            {
                var text = keys[i];
                var fill = row == 3 ? Color.Hex("#D0BFFF") : row == 2 && i > 5 ? Color.Hex(Palette.Lemon) : Color.White;
                Widgets.Button(panel.Object, "Touche " + text, new UiRect(left + i * (KeyWidth + Gap), KeysTop + row * (KeyHeight + Gap) + 40, KeyWidth, KeyHeight),
                    text, fill, () => script.AssignChar(text), Layers.Keyboard + 2, 84).Roundness = 0.3f;
            }
        }

        var typedKeys = panel.Object.AddComponent<TypedKeys>();
        typedKeys.Keyboard = script;
        typedKeys.Keys = string.Concat(Rows.SelectMany(r => r));

        var opener = Widgets.IconButton(hud, OpenerName, new UiRect(1716, 150, 176, 176), Icons.Keyboard(), Widgets.Blue, () =>
        {
            controle.SetKeyboard("on");
            panel.Object.SetActive(true);
            script.PlayVoice(LevelVoice.KeyboardVoice);
        }, Layers.Controls);
        opener.Edge = ScreenEdge.Top;
        FingertipSizes.Keep(opener, TouchLayout.FromCorner(opener.Rect, TouchLayout.OpenersCorner));
        script.KeyBtn = opener.Object;

        panel.Object.SetActive(false);
        return new KeyboardParts(script, opener.Object);
    }
}
