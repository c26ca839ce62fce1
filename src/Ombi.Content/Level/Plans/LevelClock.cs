namespace Ombi.Content.Level.Plans;

/// <summary>
/// A level played against the clock: <see cref="Seconds"/> for its last <see cref="LastStations"/>
/// stations. A child who writes slowly then has about two minutes a word, where a race over every
/// station would leave no chance.
/// </summary>
public sealed record LevelClock(float Seconds, int LastStations);
