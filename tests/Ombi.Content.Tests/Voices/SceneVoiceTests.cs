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
            // An entry may be left empty on purpose (a stage with nothing to say); a named one must sound.
            Assert.All(lists.SelectMany(l => l).OfType<AudioClip>(), clip => Assert.True(clip.Length > 0.3f, $"{scene}: '{clip.Name}' is silent"));
            Assert.Contains(voice.audioClips, clip => clip is not null);
        }
        foreach (var source in game.Scene.All<AudioSource>())
        {
            if (source.PlayOnStart) Assert.True(source.Clip is { Length: > 0.01f }, $"{scene}: '{source.Object.Name}' has nothing to play");
        }
    }
}
