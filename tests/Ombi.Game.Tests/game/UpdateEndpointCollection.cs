namespace Ombi.Game.Tests.game;

/// <summary>Tests that set the update endpoint's environment variable do not run beside each other.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UpdateEndpointCollection
{
    public const string Name = "update endpoint";
}
