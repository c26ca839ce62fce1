namespace Ombi.Content.Level.Plans;

/// <summary>The colours of a level's picture on the loading screen: its sky from top to bottom, its far and near hills.</summary>
public sealed record LoadingLook(string SkyTop, string SkyBottom, string FarHills, string NearHills);
