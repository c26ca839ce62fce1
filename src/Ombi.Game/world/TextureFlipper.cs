using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Game.world;

/// <summary>
/// Flips a shared material from picture A to picture B for half a second every five seconds;
/// every object drawn with that material flips together (a row of blinking lamps, say).
/// </summary>
public sealed class TextureFlipper : Component
{
    public Material? targetMaterial;
    public Picture? textureA;
    public Picture? textureB;
    public float timer;

    protected override void OnStart()
    {
        if (targetMaterial is not null && textureA is not null) targetMaterial.SetTexture(Material.BaseMapProperty, textureA);
    }

    protected override void OnFrame()
    {
        timer += Time.DeltaTime;
        if (timer >= 5.0f && timer <= 5.5f)
        {
            targetMaterial?.SetTexture(Material.BaseMapProperty, textureB);
        }
        else if (timer > 5.5f)
        {
            // Back to zero rather than by 5.5: the overshoot of the last frame is dropped.
            timer = 0f;
            targetMaterial?.SetTexture(Material.BaseMapProperty, textureA);
        }
    }
}
