namespace Ombi.Game.Tests.Rig;

/// <summary>
/// The game's class-wide fields are shared by every test of this assembly, so the tests that use
/// them run one after another, each from a fresh reset.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStateCollection
{
    public const string Name = "Game state";
}
