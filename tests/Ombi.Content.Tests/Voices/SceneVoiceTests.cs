using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Services;

namespace Ombi.Content.Tests.Voices;

/// <summary>Every clip a scene asks for is there and has a length.</summary>
[Collection(ClassWideState.Name)]
public sealed class SceneVoiceTests
{
    public static TheoryData<string> Scenes() => [.. GameScenes.Catalog().Names.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_clips_of_the_scene_exist_and_have_a_length(string scene)
    {
        var game = ContentGame.Start(scene);

        Assert.DoesNotContain(game.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("could not be read", StringComparison.Ordinal));
        foreach (var voice in game.Scene.All<VoiceScriptManager>())
        {
            AudioClip?[][] lists = [voice.audioClips, voice.audioOmbiInstructionClips, voice.OtherAudio, voice.EndAudio];
            Assert.All(lists.SelectMany(l => l), clip => Assert.True(clip is { Length: > 0.3f }, $"{scene}: a voice clip is missing"));
            Assert.NotEmpty(voice.audioClips);
        }
        foreach (var source in game.Scene.All<AudioSource>())
        {
            if (source.PlayOnStart) Assert.True(source.Clip is { Length: > 0.01f }, $"{scene}: '{source.Object.Name}' has nothing to play");
        }
    }
}
