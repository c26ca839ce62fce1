using Ombi.Game.game;

namespace Ombi.Content.Interface;

/// <summary>
/// The update notice of the menu: a line that says "Mise à jour disponible" once the update page
/// offers one, and a button, shown only then, that opens the maker's site.
/// </summary>
internal static class UpdateNotice
{
    public static CheckUpdateVersion AddTo(SceneObject ui, UISceneManage menu, UiRect notice, UiRect button)
    {
        var text = Widgets.Label(ui, "Version", notice, null, TextSizes.Notice, Layers.Buttons);
        text.Color = Widgets.Ink;
        var site = Environment.GetEnvironmentVariable(CheckUpdateVersion.EndpointVariable);
        var update = Widgets.Button(ui, "Mettre à jour", button, "Mettre à jour", Widgets.Violet, () => menu.OpenURL(site), Layers.Buttons, TextSizes.Notice);
        var check = ui.AddChild("Mise à jour").AddComponent<CheckUpdateVersion>();
        check.versionText = text;
        check.BtnUpdate = update.Object;
        return check;
    }
}
