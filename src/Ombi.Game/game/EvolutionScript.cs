using Ombi.Platform.Core;

namespace Ombi.Game.game;

/// <summary>
/// One marker of the progress map: lit while its level is the stored one, and its button shown
/// once the child has reached its level. The stored level is read once, when the map opens.
/// </summary>
public sealed class EvolutionScript : Component
{
    public int niveau;
    public SceneObject? Highlight;
    public SceneObject? BtnNext;
    public int level;

    protected override void OnStart()
    {
        niveau = Settings.GetInt("niveau", 0);
        Highlight!.SetActive(false);
        BtnNext!.SetActive(false);
    }

    protected override void OnFrame()
    {
        Highlight!.SetActive(level == niveau);
        if (niveau >= level) BtnNext!.SetActive(true);
    }
}
