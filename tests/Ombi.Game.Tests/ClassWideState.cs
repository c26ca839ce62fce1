namespace Ombi.Game.Tests;

/// <summary>
/// Test classes that touch the game's class-wide fields share this collection, so they never run
/// at the same time and each can start from a fresh launch state.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ClassWideState
{
    public const string Name = "Class-wide game state";
}
