using Ombi.Game.world;
using Ombi.Platform.Physics;

namespace Ombi.Content.Decor;

/// <summary>Props that bring a level's decor to life: a swinging sign, winking sunflowers, letter crates, balloons.</summary>
internal static class DecorProps
{
    private static readonly Material Wood = new(Color.Hex("#8D5A2B"));
    private static readonly Material Stem = new(Color.Hex("#3E9B4F"));

    /// <summary>
    /// A sign hanging from a post, pushed from side to side. It starts tilted by the swing's
    /// maximum angle, so its swing (from its start out to twice that) is even on both sides.
    /// </summary>
    public static SwingObject SwingingSign(Scene scene, Vector3 foot, float yawDegrees = 0f)
    {
        var post = scene.CreateObject("Poteau du panneau");
        post.Transform.Position = foot;
        post.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        foreach (var (name, x) in new[] { ("Mât gauche", -1.3f), ("Mât droit", 1.3f) })
        {
            var mast = post.AddChild(name, new Vector3(x, 1.5f, 0));
            Mesh(mast, Shape.Cylinder, new Vector3(0.15f, 3f, 0.15f), Wood);
            // The robot walks round the posts, not through them; the sign itself hangs high enough.
            mast.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 3f, 0.3f);
        }
        Mesh(post.AddChild("Traverse", new Vector3(0, 3f, 0)), Shape.Cube, new Vector3(2.9f, 0.15f, 0.15f), Wood);

        const float maxAngle = 12f;
        var pivot = post.AddChild("Panneau", new Vector3(0, 2.95f, 0));
        pivot.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -maxAngle * MathF.PI / 180f);
        var board = new Material(Color.White, DecorPictures.Sign());
        Mesh(pivot.AddChild("Planche", new Vector3(0, -0.8f, 0)), Shape.Cube, new Vector3(2f, 1f, 0.08f), board);
        var body = pivot.AddComponent<Rigidbody>();
        body.Inertia = new Vector3(6f);
        body.AngularDrag = 0.02f;
        var swing = pivot.AddComponent<SwingObject>();
        swing.swingOnY = false;
        swing.swingOnZ = true;
        swing.swingForce = 6f;
        swing.maxAngle = maxAngle;
        return swing;
    }

    /// <summary>Sunflowers sharing one face material: every five seconds they all wink together.</summary>
    public static TextureFlipper WinkingSunflowers(Scene scene, params Vector3[] feet)
    {
        var face = new Material(Color.White, DecorPictures.Sunflower(false));
        for (var i = 0; i < feet.Length; i++)
        {
            var flower = scene.CreateObject("Tournesol " + (i + 1));
            flower.Transform.Position = feet[i];
            var stem = flower.AddChild("Tige", new Vector3(0, 0.9f, 0));
            Mesh(stem, Shape.Cylinder, new Vector3(0.12f, 1.8f, 0.12f), Stem);
            stem.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 1.8f, 0.4f);
            Mesh(flower.AddChild("Fleur", new Vector3(0, 2f, 0)), Shape.Cube, new Vector3(1f, 1f, 0.06f), face);
        }
        var flipper = scene.CreateObject("Clin d'œil des tournesols").AddComponent<TextureFlipper>();
        flipper.targetMaterial = face;
        flipper.textureA = DecorPictures.Sunflower(false);
        flipper.textureB = DecorPictures.Sunflower(true);
        return flipper;
    }

    /// <summary>A crate that keeps its own letter, whatever the material it shares with the others.</summary>
    public static ModelTextureManager LetterCrate(Scene scene, Vector3 position, string letter, Material shared)
    {
        var crate = scene.CreateObject("Caisse " + letter);
        crate.Transform.Position = position + new Vector3(0, 0.5f, 0);
        Mesh(crate, Shape.Cube, Vector3.One, shared);
        var own = crate.AddComponent<ModelTextureManager>();
        own.textureA = DecorPictures.Crate(letter);
        return own;
    }

    /// <summary>A balloon on a string that goes away by itself a few seconds after it appears.</summary>
    public static ObjectTemplate Balloon(int seconds) => new("Ballon", obj =>
    {
        var colours = new[] { Palette.Red, Palette.Blue, Palette.Sun, Palette.Leaf, Palette.Violet };
        var colour = colours[(int)(obj.Scene.Engine.Clock.FrameCount % colours.Length)];
        Mesh(obj, Shape.Sphere, new Vector3(0.6f, 0.75f, 0.6f), new Material(Color.Hex(colour)));
        Mesh(obj.AddChild("Ficelle", new Vector3(0, -0.8f, 0)), Shape.Cylinder, new Vector3(0.02f, 0.9f, 0.02f), new Material(Color.White));
        obj.AddComponent<DestroyObject>().TimeVal = seconds;
    });

    internal static MeshRenderer Mesh(SceneObject obj, Shape shape, Vector3 size, Material material)
    {
        var mesh = obj.AddComponent<MeshRenderer>();
        mesh.Shape = shape;
        mesh.Size = size;
        mesh.SharedMaterial = material;
        return mesh;
    }
}
