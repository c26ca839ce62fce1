using Ombi.Game.game;
using Ombi.Game.world;

namespace Ombi.Content.Level;

/// <summary>
/// The level's interface and its controller: the objective and the level along the top (out of
/// the way while the slate or the keyboard is open), four hearts that follow the lives, and the
/// lost panel with its big retry control; a mistake costs one heart, whatever brought the panel. The controller and the answer table share one object.
/// </summary>
internal static class LevelHud
{
    public const int Hearts = 4;

    public const string RootName = "Interface";

    /// <summary>
    /// The first box of the row along the top, the objective: the others stand at its height, and
    /// its margin from the screen's left edge is the room between it and the next.
    /// </summary>
    public static readonly UiRect ObjectiveBox = new(28, 24, 520, 104);

    /// <summary>The first heart, at the right of the row along the top; each next one stands a step further right.</summary>
    private static readonly UiRect FirstHeart = new(1432, 20, 112, 112);
    private const float HeartStep = 118f;

    public static LevelInterface Build(Scene scene, CameraPair cameras)
    {
        var hud = Widgets.Root(scene, RootName);

        // The slate's draw area reaches the top of the screen: while an exercise is open the
        // objective and the level step aside, so that chalk written high stays in sight.
        var top = hud.AddChild("Haut de l'écran");
        scene.CreateObject("Haut hors exercice").AddComponent<PlayerUIObject>().Ob = top;
        var objective = Widgets.Panel(top, "Objectif", ObjectiveBox, Widgets.Card.WithAlpha(0.94f), Layers.TopRow, Corners.Pill, Widgets.Sun);
        var stageText = Widgets.Label(objective.Object, "StageText", Widgets.Filling(objective.Rect), "Objectif : ", TextSizes.Body, Layers.TopRow + 1);
        var levelBox = Widgets.Panel(top, "Niveau", ObjectiveBox with { X = ObjectiveBox.X * 2f + ObjectiveBox.Width, Width = 560 }, Widgets.Card.WithAlpha(0.94f), Layers.TopRow, Corners.Pill, Widgets.Sun);
        var levelText = Widgets.Label(levelBox.Object, "NiveauText", Widgets.Filling(levelBox.Rect), "Niveau : ", TextSizes.Body, Layers.TopRow + 1);
        // On a screen taller than the game's shape the row stays along the top edge, clear of the world.
        objective.Edge = ScreenEdge.Top;
        levelBox.Edge = ScreenEdge.Top;

        var heart = Icons.Heart();
        var hearts = new SceneObject[Hearts];
        for (var i = 0; i < Hearts; i++)
        {
            var image = Widgets.Image(hud, "Coeur " + (i + 1), FirstHeart with { X = FirstHeart.X + i * HeartStep }, heart, Layers.TopRow);
            image.Edge = ScreenEdge.Top;
            hearts[i] = image.Object;
        }

        var controleObject = scene.CreateObject("GameControle");
        var controle = controleObject.AddComponent<GameControle>();
        controleObject.AddComponent<AssignResult>().OBGameControle = controleObject;

        var heartKeeper = controleObject.AddComponent<LostHeart>();
        var lost = BuildLostPanel(hud, heartKeeper);
        heartKeeper.Controle = controle;
        heartKeeper.Panel = lost;
        heartKeeper.Hearts = hearts;

        controle.PlayerCamera = cameras.World;
        controle.SlateCamera = cameras.Slate;
        controle.StageText = stageText;
        controle.NiveauText = levelText;
        controle.lifeSprite = hearts;
        controle.PanelLost = lost;
        return new LevelInterface(hud, controle, lost);
    }

    private static SceneObject BuildLostPanel(SceneObject hud, LostHeart heartKeeper)
    {
        // A soft veil over the level, so the panel is all the child looks at.
        var veil = Widgets.Panel(hud, "PanelLost", Widgets.FullScreen, Widgets.Ink.WithAlpha(0.55f), Layers.Lost, Corners.Square);
        veil.ReceivesPointer = true;
        var card = Widgets.Panel(veil.Object, "Carte", Widgets.CentredCard(200, 680), Widgets.Card, Layers.Lost + 1, Corners.Question, Widgets.Orange);
        Widgets.Image(card.Object, "Ombi", Widgets.CardCentre(40, 240, 240), Icons.OmbiFace(sad: true), Layers.Lost + 2);
        Widgets.Label(card.Object, "Message", Widgets.CardLine(300, 120), "Oh non ! Essaie encore.", TextSizes.Button, Layers.Lost + 2);
        Widgets.CaptionedButton(card.Object, "Recommencer", Widgets.CardCentre(460, 560, Widgets.ButtonHeight), "Réessayer", Icons.Retry(), Widgets.Green, heartKeeper.Retry, Layers.Lost + 3, TextSizes.Story);
        return veil.Object;
    }
}
