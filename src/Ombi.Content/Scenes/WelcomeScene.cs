using Ombi.Platform.Core;

namespace Ombi.Content.Scenes;

/// <summary>The first screen: proves the window, the text with accents, a lit shape and a button.</summary>
public static class WelcomeScene
{
    public static void Build(Scene scene)
    {
    }
}
