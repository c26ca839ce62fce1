using Ombi.Content.Behaviours;
using Ombi.Game.game;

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

    /// <summary>Every key, row after row.</summary>
    public static readonly string[] Keys = [.. Rows.SelectMany(r => r)];

    public const string OpenerName = "Ouvrir le clavier";

    /// <summary>The key that turns to the other page of keys, where the window is too small for all at once.</summary>
    public const string SwitchName = "Autres touches";

    public const string ToDigits = "é 1 2 3";
    public const string ToLetters = "a b c";

    /// <summary>The page key's words are smaller than a key's letter: they are several.</summary>
    private const float SwitchLetters = 0.6f;

    /// <summary>Any text size: the layout sets each from its box.</summary>
    private const float AnyFont = TextSizes.Story;

    /// <summary>The accented letters after the plain ones, in the row of the last letters.</summary>
    private const int FirstAccent = 26;

    public static KeyboardParts Build(LevelInterface level, MascotVoice voice)
    {
        var hud = level.Root;
        var controle = level.Controle;

        var panel = Widgets.Panel(hud, "Clavier", ScreenPlacing.Unplaced, Color.Hex(Palette.Mist), Layers.Keyboard, Corners.Panel, Widgets.Blue);
        // The panel takes the pointer, so a tap between keys never reaches the world behind.
        panel.ReceivesPointer = true;

        var instruction = Widgets.Label(panel.Object, "IntrucText", ScreenPlacing.Unplaced, null, AnyFont, Layers.Keyboard + 1, TextAlign.Left);
        instruction.Wrap = true;
        var box = Widgets.Panel(panel.Object, "Saisie", ScreenPlacing.Unplaced, Color.White, Layers.Keyboard + 1, Corners.Key, Widgets.Sun);
        var typed = Widgets.Label(box.Object, "saisieText", ScreenPlacing.Unplaced, "", AnyFont, Layers.Keyboard + 2, TextAlign.Left);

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

        var erase = Widgets.IconButton(panel.Object, "Effacer", ScreenPlacing.Unplaced, Icons.Erase(), Widgets.Orange, script.ClearInput, Layers.Keyboard + 2);
        erase.Roundness = Corners.Control;
        var validate = Widgets.IconButton(panel.Object, "Valider", ScreenPlacing.Unplaced, Icons.Check(), Widgets.Green, script.SumitInput, Layers.Keyboard + 2);
        validate.Roundness = Corners.Control;
        // Closing is the child's way out; the exercise stays as it was for the next opening.
        var close = Widgets.IconButton(panel.Object, "Fermer", ScreenPlacing.Unplaced, Icons.Close(), Widgets.Red, () =>
        {
            panel.Object.SetActive(false);
            controle.SetKeyboard("off");
        }, Layers.Keyboard + 2);

        var keys = new UiButton[Keys.Length];
        for (var i = 0; i < Keys.Length; i++)
        {
            var text = Keys[i];
            var fill = i >= Keys.Length - Rows[^1].Length ? Color.Hex(Palette.Lilac) : i >= FirstAccent ? Color.Hex(Palette.Lemon) : Color.White;
            keys[i] = Widgets.Button(panel.Object, "Touche " + text, ScreenPlacing.Unplaced, text, fill, () => script.AssignChar(text), Layers.Keyboard + 2, AnyFont);
            keys[i].Roundness = Corners.Key;
        }

        var page = 0;
        KeyboardPlaces? placed = null;
        var turn = Widgets.Button(panel.Object, SwitchName, ScreenPlacing.Unplaced, ToDigits, Color.Hex(Palette.Sky), () => { }, Layers.Keyboard + 2, AnyFont);
        turn.Roundness = Corners.Key;
        void Show()
        {
            if (placed is null) return;
            for (var i = 0; i < keys.Length; i++) keys[i].Object.SetActive(!placed.Paged || placed.Page[i] == page);
            turn.Object.SetActive(placed.Paged);
            // Unpaged, it waits hidden where the last key stands, at a key's size.
            ScreenPlacing.Place(turn, placed.Paged ? placed.Switch[page] : placed.Keys[^1]);
            if (!placed.Paged) return;
            turn.Caption = page == 0 ? ToDigits : ToLetters;
            turn.FontSize = ScreenPlacing.Font(turn, placed.KeyFont * SwitchLetters);
        }
        turn.OnClick = () =>
        {
            page = 1 - page;
            Show();
        };

        void LayOut()
        {
            var app = panel.Object.Scene.Engine.App;
            var canvas = panel.Object.Scene.Engine.Canvas;
            var at = KeyboardLayout.For(app.ScreenWidth, app.ScreenHeight, canvas.Scale, canvas.Origin);
            placed = at;
            if (!at.Paged) page = 0;
            ScreenPlacing.Place(panel, at.Panel);
            ScreenPlacing.Place(instruction, at.Instruction, at.InstructionFont);
            ScreenPlacing.Place(box, at.Box);
            ScreenPlacing.Place(typed, at.Typed, at.TypedFont);
            ScreenPlacing.Place(erase, at.Erase);
            ScreenPlacing.Place(validate, at.Validate);
            ScreenPlacing.Place(close, at.Close);
            for (var i = 0; i < keys.Length; i++)
            {
                ScreenPlacing.Place(keys[i], at.Keys[i]);
                keys[i].FontSize = ScreenPlacing.Font(keys[i], at.KeyFont);
            }
            Show();
        }
        LayOut();
        hud.AddChild("Disposition du clavier").AddComponent<WindowLayout>().LayOut = LayOut;

        var typedKeys = panel.Object.AddComponent<TypedKeys>();
        typedKeys.Keyboard = script;
        typedKeys.Keys = string.Concat(Keys);

        var opener = Widgets.IconButton(hud, OpenerName, TouchLayout.KeyboardOpener, Icons.Keyboard(), Widgets.Blue, () =>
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
