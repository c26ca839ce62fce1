using Ombi.Game.game;
using Ombi.Platform.Core;

namespace Ombi.Game.slate;

/// <summary>
/// On the loading scene: starts reading the coming level's templates on other threads, so that
/// its slate finds them ready. It reads the stored level in its first frame, once the loading
/// scene has settled it.
/// </summary>
public sealed class TemplatePreloader : Component
{
    protected override void OnFrame()
    {
        TemplatePreparation.Start(Files, ardoise.TemplateFolder(Settings.GetInt(GameControle.LevelKey, 0)));
        Enabled = false;
    }
}
