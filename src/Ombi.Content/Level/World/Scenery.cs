using Ombi.Content.Level.Plans;
using Ombi.Platform.Maths;
using Ombi.Platform.Physics;

namespace Ombi.Content.Level.World;

/// <summary>
/// The meadow around a level's path: grass, a sandy path from station to station, a wooden fence
/// all around that keeps the robot in, and trees, bushes, flowers, rocks and mushrooms off the
/// path. The same level always gets the same meadow.
/// </summary>
internal static class Scenery
{
    public const float PathWidth = 4.2f;
    private const float Margin = 9f;

    public static SceneObject Build(Scene scene, LevelPlan plan)
    {
        var root = scene.CreateObject("Décor");
        // Nothing in the meadow moves: the drawer merges it into a few meshes.
        root.Static = true;
        var look = plan.Look;
        var points = PathPoints(plan);
        var min = new Vector2(points.Min(p => p.X) - Margin, points.Min(p => p.Y) - Margin);
        var max = new Vector2(points.Max(p => p.X) + Margin, points.Max(p => p.Y) + Margin);
        var centre = (min + max) / 2f;
        var size = max - min;

        Parts.Shape(root, "Herbe", Shape.Plane, new Vector3(centre.X, 0f, centre.Y), new Vector3(size.X + 60f, 1f, size.Y + 60f), look.Grass);
        for (var i = 1; i < points.Count; i++) PathPiece(root, points[i - 1], points[i], look.Path, i);
        Fence(root, min, max);

        var ways = Ways(plan);
        var sights = new SightLines(ways);
        var random = new Random(1000 + plan.Level);
        for (var i = 0; i < (int)(size.X * size.Y / 14f); i++)
        {
            var spot = new Vector2(min.X + 1.2f + (float)random.NextDouble() * (size.X - 2.4f), min.Y + 1.2f + (float)random.NextDouble() * (size.Y - 2.4f));
            if (DistanceToPath(spot, points) < PathWidth / 2f + 2.6f || OnAWay(spot, ways)) continue;
            var kind = random.Next(10);
            var at = new Vector3(spot.X, 0f, spot.Y);
            if (kind < 3) Tree(root, at, look, random, i, sights);
            else if (kind < 5) Bush(root, at, look, i);
            else if (kind < 8) Flowers(root, at, look, random, i);
            else if (kind < 9) Rock(root, at, i);
            else Mushroom(root, at, i);
        }
        // Trees beyond the fence make the meadow look like a clearing in a wood.
        for (var x = min.X - 4f; x <= max.X + 4f; x += 4.5f)
        {
            Tree(root, new Vector3(x + (float)random.NextDouble(), 0f, max.Y + 4f + (float)random.NextDouble() * 3f), look, random, -1, sights, solid: false);
            Tree(root, new Vector3(x + (float)random.NextDouble(), 0f, min.Y - 5f - (float)random.NextDouble() * 3f), look, random, -1, sights, solid: false);
        }
        for (var z = min.Y; z <= max.Y; z += 4.5f)
        {
            Tree(root, new Vector3(min.X - 4f - (float)random.NextDouble() * 3f, 0f, z), look, random, -1, sights, solid: false);
            Tree(root, new Vector3(max.X + 4f + (float)random.NextDouble() * 3f, 0f, z), look, random, -1, sights, solid: false);
        }
        return root;
    }

    /// <summary>Room kept around a way for the robot and the widest decor beside it.</summary>
    private const float WayClearance = 1.6f;

    /// <summary>
    /// Where the robot walks from, and to, at each stage (x, z): the start, the right balloon or
    /// stone, the front of a board, the gate. A child steers with one arrow at a time, by any
    /// shortest way, and every such way lies in the rectangle between two of these points.
    /// </summary>
    public static List<(Vector2 From, Vector2 To)> Ways(LevelPlan plan)
    {
        var ways = new List<(Vector2, Vector2)>();
        var from = Vector2.Zero;
        foreach (var station in plan.Stations)
        {
            var to = station switch
            {
                ChooseStation choose => new Vector2(station.X + ChooseStations.RowX(Array.IndexOf(choose.Values, choose.Right), choose.Values.Length), station.Z),
                StoneStation stones => new Vector2(station.X + StoneStations.RowX(Array.IndexOf(stones.Values, stones.Right), stones.Values.Length), station.Z),
                _ => new Vector2(station.X, station.Z - 1.2f),
            };
            ways.Add((from, to));
            from = to;
        }
        ways.Add((from, new Vector2(plan.GateX, plan.GateZ)));
        return ways;
    }

    private static bool OnAWay(Vector2 spot, List<(Vector2 From, Vector2 To)> ways)
    {
        foreach (var (a, b) in ways)
        {
            var min = Vector2.Min(a, b) - new Vector2(WayClearance);
            var max = Vector2.Max(a, b) + new Vector2(WayClearance);
            if (spot.X >= min.X && spot.X <= max.X && spot.Y >= min.Y && spot.Y <= max.Y) return true;
        }
        return false;
    }

    /// <summary>The path's bends on the ground (x, z): the start, each station, the gate.</summary>
    public static List<Vector2> PathPoints(LevelPlan plan)
    {
        var points = new List<Vector2> { new(0f, -3f), Vector2.Zero };
        foreach (var s in plan.Stations) points.Add(new Vector2(s.X, s.Z));
        points.Add(new Vector2(plan.GateX, plan.GateZ));
        points.Add(new Vector2(plan.GateX, plan.GateZ + 3f));
        return points;
    }

    public static float DistanceToPath(Vector2 spot, IReadOnlyList<Vector2> points)
    {
        var best = float.PositiveInfinity;
        for (var i = 1; i < points.Count; i++)
        {
            var a = points[i - 1];
            var b = points[i];
            var ab = b - a;
            var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(spot - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(spot, a + ab * t));
        }
        return best;
    }

    private static void PathPiece(SceneObject root, Vector2 a, Vector2 b, string colour, int index)
    {
        var along = b - a;
        var length = along.Length();
        if (length < 1e-3f) return;
        var middle = (a + b) / 2f;
        var yaw = MathF.Atan2(along.X, along.Y) * Rotations.RadiansToDegrees;
        // Each piece a hair above the last, so overlapping corners never flicker.
        var y = 0.01f + index * 0.0005f;
        // The piece ends where the next begins and a round patch covers each bend and both ends:
        // square corners pushed past a bend would poke out of it as spikes.
        Parts.Turned(root, "Chemin " + index, Shape.Plane, new Vector3(middle.X, y, middle.Y), new Vector3(PathWidth, 1f, length), colour, new Vector3(0f, yaw, 0f));
        Parts.Shape(root, "Virage " + index, Shape.Cylinder, new Vector3(b.X, y + 0.0002f, b.Y), new Vector3(PathWidth, 0.002f, PathWidth), colour);
        if (index == 1) Parts.Shape(root, "Début du chemin", Shape.Cylinder, new Vector3(a.X, y + 0.0002f, a.Y), new Vector3(PathWidth, 0.002f, PathWidth), colour);
    }

    private static void Fence(SceneObject root, Vector2 min, Vector2 max)
    {
        var fence = root.AddChild("Clôture");
        void Side(string name, Vector2 from, Vector2 to)
        {
            var middle = (from + to) / 2f;
            var length = Vector2.Distance(from, to);
            var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y);
            var side = fence.AddChild(name, new Vector3(middle.X, 0f, middle.Y));
            var wall = side.AddComponent<BoxCollider>();
            wall.Size = alongX ? new Vector3(length + 0.4f, 2f, 0.4f) : new Vector3(0.4f, 2f, length + 0.4f);
            wall.Center = new Vector3(0f, 1f, 0f);
            var railSize = alongX ? new Vector3(length, 0.14f, 0.1f) : new Vector3(0.1f, 0.14f, length);
            Parts.Shape(side, "Traverse haute", Shape.Cube, new Vector3(0f, 0.95f, 0f), railSize, Palette.Wood);
            Parts.Shape(side, "Traverse basse", Shape.Cube, new Vector3(0f, 0.5f, 0f), railSize, Palette.Wood);
            var posts = (int)(length / 2f);
            for (var i = 0; i <= posts; i++)
            {
                var t = posts == 0 ? 0.5f : i / (float)posts;
                var p = Vector2.Lerp(from, to, t) - middle;
                Parts.Shape(side, "Piquet " + i, Shape.Cube, new Vector3(p.X, 0.6f, p.Y), new Vector3(0.2f, 1.2f, 0.2f), Palette.FencePost);
            }
        }
        Side("Clôture avant", new Vector2(min.X, max.Y), new Vector2(max.X, max.Y));
        Side("Clôture arrière", new Vector2(min.X, min.Y), new Vector2(max.X, min.Y));
        Side("Clôture gauche", new Vector2(min.X, min.Y), new Vector2(min.X, max.Y));
        Side("Clôture droite", new Vector2(max.X, min.Y), new Vector2(max.X, max.Y));
    }

    /// <summary>A tree, unless it would stand across the camera's sight of the robot or of the station ahead.</summary>
    private static void Tree(SceneObject root, Vector3 at, WorldLook look, Random random, int index, SightLines sights, bool solid = true)
    {
        var height = 1.4f + (float)random.NextDouble() * 0.8f;
        var crown = 1.8f + (float)random.NextDouble() * 0.9f;
        var apple = random.Next(3) == 0;
        // The crown's two spheres reach half a crown to each side and this high.
        var reach = new Vector3(crown / 2f, 0f, crown / 2f);
        if (sights.Blocked(at - reach, at + reach + new Vector3(0f, height + crown * 1.2f, 0f))) return;
        var tree = root.AddChild("Arbre " + index, at);
        if (solid)
        {
            var trunk = tree.AddComponent<CapsuleCollider>();
            trunk.Radius = 0.45f;
            trunk.Height = 3f;
            trunk.Center = new Vector3(0f, 1.5f, 0f);
        }
        Parts.Shape(tree, "Tronc", Shape.Cylinder, new Vector3(0f, height / 2f, 0f), new Vector3(0.45f, height, 0.45f), Palette.Oak);
        Parts.Shape(tree, "Feuillage", Shape.Sphere, new Vector3(0f, height + crown * 0.4f, 0f), new Vector3(crown, crown * 0.9f, crown), look.Leaves);
        Parts.Shape(tree, "Feuillage haut", Shape.Sphere, new Vector3(0.2f, height + crown * 0.85f, 0.1f), new Vector3(crown * 0.65f), look.Leaves);
        if (apple)
        {
            Parts.Shape(tree, "Pomme", Shape.Sphere, new Vector3(crown * 0.35f, height + crown * 0.35f, -crown * 0.35f), new Vector3(0.25f), Palette.Apple);
        }
    }

    private static void Bush(SceneObject root, Vector3 at, WorldLook look, int index)
    {
        var bush = Solid(root, "Buisson " + index, at, 0.7f, 0.5f);
        Parts.Shape(bush, "Boule 1", Shape.Sphere, new Vector3(0f, 0.5f, 0f), new Vector3(1.4f, 1f, 1.3f), look.Leaves);
        Parts.Shape(bush, "Boule 2", Shape.Sphere, new Vector3(0.5f, 0.4f, 0.2f), new Vector3(0.9f, 0.8f, 0.9f), look.Leaves);
        Parts.Shape(bush, "Baie", Shape.Sphere, new Vector3(-0.2f, 0.85f, -0.5f), new Vector3(0.18f), look.Flowers);
    }

    private static void Flowers(SceneObject root, Vector3 at, WorldLook look, Random random, int index)
    {
        var patch = root.AddChild("Fleurs " + index, at);
        string[] petals = [look.Flowers, Palette.White, Palette.PetalYellow, Palette.PetalLilac];
        for (var i = 0; i < 3; i++)
        {
            var p = new Vector3((float)random.NextDouble() - 0.5f, 0f, (float)random.NextDouble() - 0.5f) * 1.4f;
            Parts.Shape(patch, "Tige " + i, Shape.Cylinder, p + new Vector3(0f, 0.22f, 0f), new Vector3(0.05f, 0.44f, 0.05f), Palette.FlowerGreen);
            Parts.Shape(patch, "Fleur " + i, Shape.Sphere, p + new Vector3(0f, 0.48f, 0f), new Vector3(0.3f, 0.16f, 0.3f), petals[random.Next(petals.Length)]);
            Parts.Shape(patch, "Cœur " + i, Shape.Sphere, p + new Vector3(0f, 0.54f, 0f), new Vector3(0.1f), Palette.FlowerHeart);
        }
    }

    private static void Rock(SceneObject root, Vector3 at, int index)
    {
        var rock = Solid(root, "Rocher " + index, at, 0.6f, 0.3f);
        Parts.Shape(rock, "Pierre", Shape.Sphere, new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.7f, 1f), Palette.Boulder);
        Parts.Shape(rock, "Caillou", Shape.Sphere, new Vector3(0.6f, 0.15f, 0.3f), new Vector3(0.5f, 0.3f, 0.45f), Palette.Pebblestone);
    }

    /// <summary>A piece of scenery the robot walks around: a ball of the given radius, its centre that high.</summary>
    private static SceneObject Solid(SceneObject root, string name, Vector3 at, float radius, float centreHeight)
    {
        var solid = root.AddChild(name, at);
        var body = solid.AddComponent<SphereCollider>();
        body.Radius = radius;
        body.Center = new Vector3(0f, centreHeight, 0f);
        return solid;
    }

    private static void Mushroom(SceneObject root, Vector3 at, int index)
    {
        var mushroom = root.AddChild("Champignon " + index, at);
        Parts.Shape(mushroom, "Pied", Shape.Cylinder, new Vector3(0f, 0.25f, 0f), new Vector3(0.25f, 0.5f, 0.25f), Palette.MushroomStem);
        Parts.Shape(mushroom, "Chapeau", Shape.Sphere, new Vector3(0f, 0.52f, 0f), new Vector3(0.7f, 0.4f, 0.7f), Palette.MushroomCap);
        Parts.Shape(mushroom, "Point", Shape.Sphere, new Vector3(0.15f, 0.68f, -0.1f), new Vector3(0.12f, 0.06f, 0.12f), Palette.White);
    }
}
