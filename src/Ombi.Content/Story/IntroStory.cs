using Ombi.Content.Sound;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Audio;

namespace Ombi.Content.Story;

/// <summary>
/// "intro": the story a new game opens with. Seven page objects, each with its picture, its text
/// and its narration; the narration of a page plays when the page first shows, and the page
/// turns when it is over. After the seventh the loading scene takes the child to the first level.
/// </summary>
internal static class IntroStory
{
    public const string SceneName = "intro";

    /// <summary>The line of the page, in Voices/intro/lines.txt: its words are both shown and spoken.</summary>
    public static string LineId(int page) => "page-" + (page + 1);

    public static void Build(Scene scene)
    {
        var lines = VoiceLines.Of(scene.Engine, SceneName);
        var story = scene.CreateObject("Histoire").AddComponent<ManageHistoire>();
        var pages = new SceneObject?[IntroPictures.Count];
        for (var i = 0; i < pages.Length; i++)
        {
            var page = scene.CreateObject("Page " + (i + 1));
            // Hidden until the story shows it, so that its narration starts with the page.
            page.SetActive(false);
            StoryLayout.Picture(page, IntroPictures.Page(i));
            StoryLayout.Text(page, StoryLayout.Typeset(lines.Text(LineId(i))));
            page.AddComponent<AudioSource>();
            page.AddComponent<PageNarration>().Narration = lines.Clip(LineId(i));
            page.AddComponent<AutoPlayStory>();
            pages[i] = page;
        }
        story.PageObjet = pages;

        // For the grown-ups, and for a child who has heard it before: straight on to the game.
        var skip = scene.CreateObject("Passer");
        var scenes = skip.AddComponent<UISceneManage>();
        // Smaller and closer to the corner than the pages' buttons: it is for the grown-ups.
        const float size = 130f;
        var button = StoryLayout.RoundButton(skip, "Bouton passer", StoryLayout.AtRight(size, top: 30f, margin: 30f), StoryIcons.Skip(), Color.Hex(Palette.Blue));
                button.OnClick = () => scenes.GotoScene(GameControle.LoadingScene);
    }
}
