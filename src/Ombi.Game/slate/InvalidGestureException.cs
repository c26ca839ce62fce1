namespace Ombi.Game.slate;

/// <summary>The points given cannot make a gesture record: a tap, a finger held still, nothing at all.</summary>
public sealed class InvalidGestureException(string message) : Exception(message);
