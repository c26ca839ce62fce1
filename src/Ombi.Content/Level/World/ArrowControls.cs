using Ombi.Content.Behaviours;
using Ombi.Game.world;

namespace Ombi.Content.Level.World;

/// <summary>
/// Four big arrows in the bottom-left corner, where a child's thumb rests: pressing one walks the
/// robot that way until it is let go. They hide while the slate or the keyboard is open.
/// </summary>
internal static class ArrowControls
{
    public const string GroupName = "Flèches";
    public const string Up = "Flèche haut";
    public const string Down = "Flèche bas";
    public const string Left = "Flèche gauche";
    public const string Right = "Flèche droite";

    public const float Size = 190f;

    private const string UpDown = "#FF8A3D";
    private const string Sideways = "#3DB2FF";

    /// <summary>The soft shadow under the arrows' white marks.</summary>
    private static readonly Color Shadow = new(0, 0, 0, 50);

    /// <summary>The right edge of the right arrow, as designed.</summary>
    public const float RightEdge = 430f + Size;

    /// <summary>The top of the up arrow, the cluster's highest point.</summary>
    public const float Top = 640f;

    /// <summary>The left edges of the three columns of the cluster and the top of its bottom row.</summary>
    private const float LeftColumn = 30f;
    private const float MiddleColumn = 230f;
    private const float RightColumn = RightEdge - Size;
    private const float BottomRow = 850f;

    public static SceneObject Build(Scene scene, SceneObject? hud, Robot robot)
    {
        var group = hud is null ? scene.CreateObject(GroupName) : hud.AddChild(GroupName);
        Arrow(group, Up, new UiRect(MiddleColumn, Top, Size, Size), 0f, UpDown, robot.PressUp, robot.NoPressVertical);
        Arrow(group, Left, new UiRect(LeftColumn, BottomRow, Size, Size), 270f, Sideways, robot.PressLeft, robot.NoPressHorizontal);
        Arrow(group, Down, new UiRect(MiddleColumn, BottomRow, Size, Size), 180f, UpDown, robot.PressDown, robot.NoPressVertical);
        Arrow(group, Right, new UiRect(RightColumn, BottomRow, Size, Size), 90f, Sideways, robot.PressRight, robot.NoPressHorizontal);

        // The watcher must stay shown itself, or it could never show the arrows again.
        var watcher = scene.CreateObject("Contrôles du joueur");
        watcher.AddComponent<PlayerUIObject>().Ob = group;
        watcher.AddComponent<ArrowKeys>().Robot = robot;
        return group;
    }

    private static void Arrow(SceneObject group, string name, UiRect rect, float degrees, string colour, Action press, Action release)
    {
        var button = group.AddChild(name).AddComponent<UiButton>();
        button.Rect = rect;
        button.Fill = Color.Hex(colour);
        button.Roundness = Corners.Arrow;
        button.SortOrder = Layers.Arrows;
        // Under the child's thumb at the bottom of the screen, whatever its shape.
        button.Edge = ScreenEdge.Bottom;
        button.Icon = Icon(degrees);
        button.OnPress = press;
        button.OnRelease = release;
        FingertipSizes.Keep(button, TouchLayout.Arrow(rect));
    }

    private static readonly Dictionary<float, Picture> Icons = [];

    /// <summary>A fat white arrow pointing up, turned clockwise by the given angle.</summary>
    private static Picture Icon(float degrees)
    {
        if (Icons.TryGetValue(degrees, out var picture)) return picture;
        picture = Picture.Drawn("flèche " + degrees, 160, 160, p =>
        {
            var centre = new Vector2(80, 80);
            var turn = degrees * MathF.PI / 180f;
            Vector2 At(float x, float y)
            {
                var (s, c) = MathF.SinCos(turn);
                return centre + new Vector2(x * c - y * s, x * s + y * c);
            }
            // Painted in both windings: whichever way the backend culls, the shape shows.
            void Fill(Vector2 a, Vector2 b, Vector2 c, Color colour)
            {
                p.FillTriangle(a, b, c, colour);
                p.FillTriangle(a, c, b, colour);
            }
            foreach (var (colour, drop) in new[] { (Shadow, new Vector2(0, 5)), (Color.White, Vector2.Zero) })
            {
                Fill(At(0, -62) + drop, At(58, 2) + drop, At(-58, 2) + drop, colour);
                Fill(At(-24, 0) + drop, At(24, 0) + drop, At(24, 58) + drop, colour);
                Fill(At(-24, 0) + drop, At(24, 58) + drop, At(-24, 58) + drop, colour);
            }
        });
        Icons[degrees] = picture;
        return picture;
    }
}
