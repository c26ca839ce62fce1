using System.Diagnostics.CodeAnalysis;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Game.world;

/// <summary>
/// Flips a shared material from picture A to picture B for half a second every five seconds;
/// every object drawn with that material flips together (a row of blinking lamps, say).
/// </summary>
public sealed class TextureFlipper : Component
{
    [SuppressMessage("Style", "IDE1006", Justification = "The name the game was designed with.")]
    public Material? targetMaterial;
    [SuppressMessage("Style", "IDE1006", Justification = "The name the game was designed with.")]
    public Picture? textureA;
    [SuppressMessage("Style", "IDE1006", Justification = "The name the game was designed with.")]
    public Picture? textureB;
    [SuppressMessage("Style", "IDE1006", Justification = "The name the game was designed with.")]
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
