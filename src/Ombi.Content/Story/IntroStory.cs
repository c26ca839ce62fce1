using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Story;

/// <summary>
/// "intro": the story a new game opens with. Seven page objects, each with its picture, its text
/// and its narration; the narration of a page plays when the page first shows, and the page
/// turns when it is over. After the seventh the loading scene takes the child to the first level.
/// </summary>
public static class IntroStory
{
    public const string SceneName = "intro";

    public static readonly string[] Texts =
    [
        "Bonjour ! Je m’appelle Ombi. Je suis un petit robot.",
        "J’habite sur une colline pleine de fleurs.",
        "Un matin, je trouve une boîte magique.",
        "Dans la boîte, il y a des lettres : A, B, C !",
        "Avec les lettres, on fait des mots. A, M, I : AMI !",
        "Veux-tu apprendre les lettres avec moi ?",
        "Alors, en route ! Suis-moi !",
    ];

    public static string VoicePath(int page) => $"Voices/intro/page-{page + 1}.ogg";

    public static void Build(Scene scene)
    {
        var story = scene.CreateObject("Histoire").AddComponent<ManageHistoire>();
        var pages = new SceneObject?[Texts.Length];
        for (var i = 0; i < Texts.Length; i++)
        {
            var page = scene.CreateObject("Page " + (i + 1));
            // Hidden until the story shows it, so that its narration starts with the page.
            page.SetActive(false);
            StoryLayout.Picture(page, IntroPictures.Page(i));
            StoryLayout.Text(page, Texts[i]);
            page.AddComponent<AudioSource>();
            page.AddComponent<PageNarration>().Narration = scene.Engine.Audio.Clip(VoicePath(i));
            page.AddComponent<AutoPlayStory>();
            pages[i] = page;
        }
        story.PageObjet = pages;

        // For the grown-ups, and for a child who has heard it before: straight on to the game.
        var skip = scene.CreateObject("Passer");
        var scenes = skip.AddComponent<UISceneManage>();
        var button = StoryLayout.RoundButton(skip, "Bouton passer", new UiRect(1760, 30, 130, 130), StoryIcons.Skip(), Color.Hex("#4DABF7"));
        button.SortOrder = 10;
        button.OnClick = () => scenes.GotoScene(GameControle.LoadingScene);
    }
}
