/*
 * Builds the progress map from `MapPictures.Stops`: the position of a stop in that array is its
 * level number, and the same points shape the path drawn in the landscape. `Build` lays down the
 * background, the title and one `UISceneManage` that the level buttons and the way back share,
 * then calls `Marker` for each stop. `Marker` stacks a padlocked stone, a glow and a level button,
 * and hands the last two with the level number to an `EvolutionScript`. A press on a level button
 * records the level, then moves to the loading scene.
 */
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Game.world;

namespace Ombi.Content.Map;

/// <summary>
/// "carte": the map of the ten levels. Each stop is a marker whose button opens its level once the
/// child has reached it, and the level the child is at glows. Ombi waves and blinks in a corner.
/// </summary>
internal static class ProgressMapScene
{
    /// <summary>
    /// Has to stay equal to `MenuScene.MapScene`, the name by which the menu and the closing party
    /// reach this map.
    /// </summary>
    public const string SceneName = "carte";
    public const float MarkerSize = 150f;

    /// <summary>How far the glow of the child's level reaches beyond its marker.</summary>
    private const float GlowReach = 45f;

    private static readonly UiRect BackPlace = new(40, 30, 260, 120);
    private static readonly UiRect OmbiPlace = new(1560, 690, 300, 360);

    /// <summary>
    /// Indexed by level and wrapped with a modulo: the ten stops take one colour each, and an
    /// eleventh would start again at red.
    /// </summary>
    private static readonly Color[] Fills =
    [
        Color.Hex(Palette.Red), Color.Hex(Palette.Tangerine), Color.Hex(Palette.Sun), Color.Hex(Palette.Leaf), Color.Hex(Palette.Mint),
        Color.Hex(Palette.Blue), Color.Hex(Palette.Periwinkle), Color.Hex(Palette.Violet), Color.Hex(Palette.Rose), Color.Hex(Palette.Coral),
    ];

    public static void Build(Scene scene)
    {
        var map = scene.CreateObject("Carte");
        var background = map.AddComponent<UiImage>();
        background.Rect = Widgets.FullScreen;
        background.Picture = MapPictures.Landscape();

        var title = map.AddChild("Titre").AddComponent<UiLabel>();
        title.Rect = Widgets.Across(20, 130);
        title.Text = "Choisis ton niveau !";
        title.FontSize = TextSizes.Heading;
        title.Align = TextAlign.Center;
        title.Color = Color.White;
        title.Outline = Color.Hex(Palette.Ink);
        title.SortOrder = Layers.Art;

        var manage = scene.CreateObject("Menu").AddComponent<UISceneManage>();
        // Drawn once here and shared by the markers, rather than once per level.
        var glow = MapPictures.Glow();
        var locked = MapPictures.Locked();
        for (var level = 0; level < MapPictures.Stops.Length; level++)
        {
            Marker(map, manage, level, glow, locked);
        }

        var back = map.AddChild("Retour").AddComponent<UiButton>();
        back.Rect = BackPlace;
        back.Caption = "Menu";
        back.FontSize = TextSizes.Small;
        back.Fill = Color.Hex(Palette.Sun);
        back.SortOrder = Layers.Buttons;
        back.OnClick = () => manage.GotoScene(MenuScene.SceneName);

        BlinkingOmbi.Build(map, OmbiPlace, Layers.OverWords);
    }

    private static void Marker(SceneObject map, UISceneManage manage, int level, Picture glow, Picture locked)
    {
        var at = MapPictures.Stops[level];
        var marker = map.AddChild("Niveau " + level);
        var stone = marker.AddComponent<UiImage>();
        // A stop is the centre of its marker while a rect starts at its top left corner, hence the
        // half size taken off: level 0 at (220, 880) gets a rect from (145, 805).
        stone.Rect = new UiRect(at.X - MarkerSize / 2f, at.Y - MarkerSize / 2f, MarkerSize, MarkerSize);
        stone.Picture = locked;
        stone.SortOrder = Layers.OnArt;

        var highlight = marker.AddChild("Lumière");
        var ring = highlight.AddComponent<UiImage>();
        // Relative to the marker, so the negative corner spreads the glow evenly around it: 150 +
        // 2 × 45 = 240, the size at which `MapPictures.Glow` is drawn.
        ring.Rect = new UiRect(-GlowReach, -GlowReach, MarkerSize + 2f * GlowReach, MarkerSize + 2f * GlowReach);
        ring.Picture = glow;
        ring.SortOrder = Layers.OnArt;

        var buttonObject = marker.AddChild("Bouton");
        var button = buttonObject.AddComponent<UiButton>();
        button.Rect = Widgets.Filling(stone.Rect);
        button.Caption = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        button.FontSize = TextSizes.Button;
        button.Fill = Fills[level % Fills.Length];
        button.Roundness = Corners.Round;
        button.SortOrder = Layers.Words;
        var chosen = level;
        // `GotoScene` receives just a scene name, so the level has to be recorded by `StartHere`
        // before the move.
        button.OnClick = () =>
        {
            manage.StartHere(chosen);
            manage.GotoScene(GameControle.LoadingScene);
        };

        var evolution = marker.AddComponent<EvolutionScript>();
        evolution.level = level;
        evolution.Highlight = highlight;
        evolution.BtnNext = buttonObject;
    }
}
