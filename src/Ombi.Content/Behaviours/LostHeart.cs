using Ombi.Game;
using Ombi.Game.game;

namespace Ombi.Content.Behaviours;

/// <summary>
/// One mistake, one heart. The lost panel can come from a wrong choice, which has already taken
/// its heart, or from a wrong stone or the end of the time, which have not: the heart is taken
/// when the panel shows if nothing took it yet, and the retry then only starts the level again.
/// The hearts follow the stored lives, so the child sees the heart go.
/// </summary>
internal sealed class LostHeart : Component
{
    public GameControle? Controle;
    public SceneObject? Panel;
    public SceneObject[]? Hearts;

    private int livesAtStart;

    protected override void OnStart() => livesAtStart = Settings.GetInt(GameControle.LifeKey, 0);

    protected override void OnFrame()
    {
        var panel = Need.Set(Panel, nameof(Panel));
        if (panel.ActiveInHierarchy && Settings.GetInt(GameControle.LifeKey, 0) >= livesAtStart)
        {
            Need.Set(Controle, nameof(Controle)).RemoveLife();
        }
        var lives = Settings.GetInt(GameControle.LifeKey, 0);
        var hearts = Need.Set(Hearts, nameof(Hearts));
        for (var i = 0; i < hearts.Length; i++) Need.Set(hearts[i], nameof(Hearts)).SetActive(i < lives);
    }

    /// <summary>The panel's control: the heart is already gone, so the level simply starts again.</summary>
    public void Retry() => Scenes.Load(GameControle.LoadingScene);
}
