using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Game.world;

/// <summary>Keeps one picture on its object's own copy of the material; objects sharing the material keep theirs.</summary>
public sealed class ModelTextureManager : Component
{
    public Picture? textureA;

    protected override void OnFrame()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer is null || textureA is null)
        {
            Log.Warning("Renderer or textureA is missing.");
            return;
        }
        renderer.Material.SetTexture(Material.BaseMapProperty, textureA);
    }
}
