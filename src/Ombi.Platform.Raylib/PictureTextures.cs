using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// The texture of each picture, made once per picture: painted by the game's code into a render
/// texture, or read from a resource image. Painting needs its own drawing target, so it happens
/// before the frame's drawing begins (<see cref="Prepare"/>).
/// </summary>
internal sealed class PictureTextures(FileStore files, DiagnosticLog log, GameFont font) : IDisposable
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly Dictionary<Picture, Texture2D?> textures = new(ReferenceEqualityComparer.Instance);

    /// <summary>The texture of a picture already prepared, or null.</summary>
    public Texture2D? Get(Picture? picture) =>
        picture is not null && textures.TryGetValue(picture, out var t) ? t : null;

    public int Count => textures.Count;

    /// <summary>Whether the picture was prepared already (its texture may still be null: a faulty drawing).</summary>
    public bool Has(Picture picture) => textures.ContainsKey(picture);

    /// <summary>
    /// Frees the textures of pictures outside a set (those of the scene just loaded). Scenes make
    /// their pictures anew when they are built, so without this every level played would leave its
    /// textures behind; a picture needed again later is simply painted again.
    /// </summary>
    public void KeepOnly(HashSet<Picture> used)
    {
        List<Picture>? unused = null;
        foreach (var picture in textures.Keys)
        {
            if (!used.Contains(picture)) (unused ??= []).Add(picture);
        }
        if (unused is null) return;
        foreach (var picture in unused)
        {
            if (textures[picture] is { } texture) Rl.UnloadTexture(texture);
            textures.Remove(picture);
        }
    }

    public void Prepare(Picture? picture)
    {
        if (picture is null || textures.ContainsKey(picture)) return;
        Texture2D? texture = null;
        try
        {
            texture = picture.Paint is not null ? Paint(picture) : Load(picture);
        }
        catch (Exception e)
        {
            // A faulty drawing leaves an empty picture; the game goes on.
            log.Error($"The picture '{picture.Name}' could not be made: {e.GetType().Name}: {e.Message}");
        }
        textures[picture] = texture;
    }

    private Texture2D? Paint(Picture picture)
    {
        var width = Math.Max(1, picture.Width);
        var height = Math.Max(1, picture.Height);
        var target = Rl.LoadRenderTexture(width, height);
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Colour blends as usual, but coverage adds up, so soft edges over transparency stay soft.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        try
        {
            picture.Paint!(new TexturePainter(width, height, font));
        }
        finally
        {
            Rlgl.EnableBackfaceCulling();
            Rl.EndBlendMode();
            Rl.EndTextureMode();
        }
        // Render textures come out upside down; a plain texture is the same for meshes and the interface.
        var image = Rl.LoadImageFromTexture(target.Texture);
        Rl.UnloadRenderTexture(target);
        Rl.ImageFlipVertical(ref image);
        var texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private Texture2D? Load(Picture picture)
    {
        var path = files.ResourcePath(picture.ResourcePath!);
        if (!File.Exists(path))
        {
            log.Warning($"The picture '{picture.Name}' has no file at '{picture.ResourcePath}'.");
            return null;
        }
        var texture = Rl.LoadTexture(path);
        if (texture.Id == 0)
        {
            log.Warning($"The picture '{picture.Name}' could not be read from '{picture.ResourcePath}'.");
            return null;
        }
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values)
        {
            if (t is { } texture) Rl.UnloadTexture(texture);
        }
        textures.Clear();
    }
}
