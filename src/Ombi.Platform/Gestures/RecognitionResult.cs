namespace Ombi.Platform.Gestures;

/// <summary>The class the recogniser chose and its score, from 0 (nothing alike) to 1 (the same cloud).</summary>
public readonly record struct RecognitionResult(string Class, float Score);
