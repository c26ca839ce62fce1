using System.Diagnostics.CodeAnalysis;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Game.world;

/// <summary>Keeps one picture on its object's own copy of the material; objects sharing the material keep theirs.</summary>
public sealed class ModelTextureManager : Component
{
    [SuppressMessage("Style", "IDE1006", Justification = "The name the game was designed with.")]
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
