namespace Ombi.Platform.Core;

/// <summary>Thrown when a component uses a scene object (or a component) that has been destroyed.</summary>
public sealed class MissingReferenceException(string message) : InvalidOperationException(message);
