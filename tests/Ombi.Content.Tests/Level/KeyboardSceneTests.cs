/*
 * Plays level 4's keyboard stations by tapping on-screen keys, by feeding typed text and by
 * pressing keys. Most tests start from AtPapa, which puts the robot at the stage 17 board with the
 * panel open, then enter a word and submit it; a right word moves GameControle.stage to 18, a
 * wrong one leaves it. The last test plays several boards to check when the opener shows. Stage,
 * expected word and typed text are static and outlive a scene, so these tests share a collection
 * and must not run side by side.
 */
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class KeyboardSceneTests
{
    /// <summary>Level 4 at stage 17, where the answer table expects "papa", with the robot at its board and the keyboard open.</summary>
    private static HeadlessGame AtPapa()
    {
        var game = ContentGame.Start("Level4", level: 4, lives: 4);
        // Jumps straight to the stage without playing the earlier ones; the expected word is
        // checked after the next frame, once the running scene has seen the new stage.
        GameControle.stage = 17;
        game.Frame();
        Assert.Equal("papa", GameControle.TheResult);
        // The opener shows when the robot is at the board of the current stage, so the walk has to
        // come before the tap.
        new ScriptedPlayer(game).WalkInto(game.Scene.Find(StationObject.NameOf(17))!.Transform.Position);
        game.Tap(KeyboardPanel.OpenerName);
        Assert.True(GameControle.KeyBoardOn);
        Assert.True(game.Scene.Find("Clavier")!.ActiveSelf);
        return game;
    }

    private static void Type(HeadlessGame game, string text)
    {
        // Keys are found by the text on them, so a letter that is no key's caption cannot be typed
        // this way.
        foreach (var letter in text) game.Tap(game.Caption(letter.ToString()));
    }

    [Fact]
    public void Papa_typed_with_the_keys_answers_the_stage_and_closes_the_keyboard()
    {
        var game = AtPapa();

        Type(game, "papa");
        // The label is read after a frame because it is compared with the typed text as drawn, not
        // with the static string.
        game.Frame();
        Assert.Equal("papa", game.Find<UiLabel>("saisieText").Shown);
        game.Tap("Valider");

        Assert.Equal(18, GameControle.stage);
        Assert.False(GameControle.KeyBoardOn);
        Assert.False(game.Scene.Find("Clavier")!.ActiveSelf);
        Assert.False(game.Scene.Find(KeyboardPanel.OpenerName)!.ActiveSelf);
        Assert.Equal("", KeyBoardScript.theText);
    }

    [Fact]
    public void A_wrong_word_shakes_the_box_and_Ombi_says_try_again_at_no_cost()
    {
        var game = AtPapa();

        Type(game, "pipa");
        game.Tap("Valider");

        Assert.Equal(17, GameControle.stage);
        // The wrong word stays in the box, which is why "Effacer" has to be tapped below before
        // "papa" can be entered; otherwise the box would hold "pipapapa".
        Assert.Equal("pipa", KeyBoardScript.theText);
        Assert.True(game.Find<Shake>("Saisie").Shaking);
        Assert.Equal("essaie-encore", game.Scene.First<VoiceScriptManager>()!.Source!.Clip?.Name);
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.False(game.Scene.Find("PanelLost")!.ActiveSelf);
        Assert.True(game.Scene.Find("Clavier")!.ActiveSelf);

        game.Tap("Effacer");
        Type(game, "papa");
        game.Tap("Valider");
        Assert.Equal(18, GameControle.stage);
    }

    [Fact]
    public void Every_key_types_its_own_text()
    {
        var game = AtPapa();
        var keys = KeyboardPanel.Rows.SelectMany(r => r).ToArray();

        foreach (var key in keys) game.Tap(game.Caption(key));

        // The joined captions prove both the text and the order of the taps. The distinct count
        // matters because keys are looked up by caption: two keys sharing one would make the
        // lookup ambiguous.
        Assert.Equal(string.Concat(keys), KeyBoardScript.theText);
        Assert.Equal(41, keys.Distinct().Count());
    }

    [Fact]
    public void Closing_the_keyboard_keeps_what_was_typed()
    {
        var game = AtPapa();
        Type(game, "pa");

        game.Tap("Fermer");

        Assert.False(GameControle.KeyBoardOn);
        Assert.False(game.Scene.Find("Clavier")!.ActiveSelf);
        game.Tap(KeyboardPanel.OpenerName);
        // The second half goes in after reopening: "pa" kept from before plus "pa" now makes
        // "papa", so the stage advances only if closing kept the text.
        Type(game, "pa");
        game.Tap("Valider");
        Assert.Equal(18, GameControle.stage);
    }

    [Fact]
    public void The_computer_keyboard_types_into_the_open_panel()
    {
        var game = AtPapa();

        // The capital is accepted as a lower-case letter and "#" is dropped, so "pA#pa" becomes
        // "papa" and Enter submits it.
        game.Input.TypedText = "pA#pa";
        game.Frame();
        game.PressKey(Key.Enter);

        Assert.Equal(18, GameControle.stage);
    }

    [Fact]
    public void Escape_leaves_the_level_for_the_menu()
    {
        var game = AtPapa();

        game.PressKey(Key.Escape);

        Assert.Equal(MenuScene.SceneName, game.Scene.Name);
    }

    private static bool OpenerShown(HeadlessGame game) => game.Scene.Find(KeyboardPanel.OpenerName)!.ActiveSelf;

    [Fact]
    public void Each_word_belongs_to_its_own_board_the_control_shows_only_there_and_the_box_starts_empty()
    {
        var plan = Level4Plan.Plan;
        var papa = (KeyboardStation)plan.Stations[17];
        var moto = (KeyboardStation)plan.Stations[18];
        var tele = (KeyboardStation)plan.Stations[20];
        // A word half typed, then the level left: it is not the next word's start.
        var game = ContentGame.Start("Level4", level: 4, lives: 4);
        // Planted after the scene has loaded, in static text that a level change does not reset by
        // itself. The moto and tele words below would fail if it were left in front of them.
        KeyBoardScript.theText = "pa";
        GameControle.stage = 17;
        game.Frame();
        // The stage is right but the robot is not at the board yet, so the opener stays hidden.
        Assert.False(OpenerShown(game));

        var player = new ScriptedPlayer(game);
        player.Answer(papa, linger: false);
        Assert.Equal(18, GameControle.stage);
        // Still at the papa board, whose word is typed: nothing to open here.
        game.Frame();
        Assert.False(OpenerShown(game));

        player.Answer(moto, linger: false);

        // Skips stage 19 by hand. The robot still stands near an earlier board, so the opener must
        // stay hidden until it walks to station 20.
        GameControle.stage = 20;
        game.Frame();
        Assert.False(OpenerShown(game));
        player.WalkInto(game.Scene.Find(StationObject.NameOf(20))!.Transform.Position);
        Assert.True(OpenerShown(game));
        player.Tap(KeyboardPanel.OpenerName);
        game.Frame();
        Assert.Equal(tele.Instruction, game.Find<UiLabel>("IntrucText").Shown);
        Assert.Equal("", game.Find<UiLabel>("saisieText").Shown);
        // Taps keys by object name, "Touche " plus the letter, where the Type helper goes by
        // caption.
        foreach (var letter in tele.Word) player.Tap("Touche " + letter);
        player.Tap("Valider");
        Assert.Equal(21, GameControle.stage);
    }
}
