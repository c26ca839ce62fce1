using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.Rig;

/// <summary>What a small level scene for the tests holds.</summary>
public sealed class RigSetup
{
    public int Level { get; init; } = 1;

    /// <summary>Stored lives; null leaves the key unwritten.</summary>
    public int? Lives { get; init; } = 4;

    public int Hearts { get; init; } = 4;

    public bool WithAnswerTable { get; init; }

    public bool WithVoiceSource { get; init; } = true;

    public bool WithStageText { get; init; } = true;

    public AudioClip?[] StartClips { get; init; } = [];

    public AudioClip?[] Instructions { get; init; } = [];

    public AudioClip?[] OtherVoices { get; init; } = [];

    public AudioClip?[] EndClips { get; init; } = [];

    /// <summary>The game's folders; null for the test stand-ins.</summary>
    public FileStore? Files { get; init; }

    /// <summary>The application services; null for the plain ones.</summary>
    public AppServices? App { get; init; }

    /// <summary>More objects for the scene, built after the controller and the voice object.</summary>
    public Action<Scene, LevelRig>? More { get; init; }
}
