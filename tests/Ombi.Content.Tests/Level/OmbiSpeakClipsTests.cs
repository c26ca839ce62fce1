/*
 * Loads Level1 and then Level0 in one game and checks that the static OmbiSpeakScript.audioClips
 * matches the loaded level's instruction clips each time, so a clip list left over from the level
 * before would fail the last two asserts.
 */
using Ombi.Game;
using Ombi.Game.voice;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class OmbiSpeakClipsTests
{
    public OmbiSpeakClipsTests() => GameState.ResetForTests();

    [Fact]
    public void Each_level_shares_its_own_stage_instructions_and_drops_the_last_levels()
    {
        var game = new HeadlessGame(GameScenes.Catalog());
        game.Load("Level1");
        var instructions = game.Scene.First<VoiceScriptManager>()!.audioOmbiInstructionClips;
        Assert.NotEmpty(instructions);
        Assert.Equal(instructions, OmbiSpeakScript.audioClips);

        game.Load("Level0");
        Assert.Equal(game.Scene.First<VoiceScriptManager>()!.audioOmbiInstructionClips, OmbiSpeakScript.audioClips);
        Assert.NotEqual(instructions, OmbiSpeakScript.audioClips);
    }
}
