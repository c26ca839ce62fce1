using Ombi.Content.Sound;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Audio;

namespace Ombi.Content.Story;

/// <summary>
/// "histoire": a bedtime story read page by page on one screen. The arrows turn the pages and
/// read the new page aloud; the speaker reads the page again; the house goes back to the menu.
/// </summary>
internal static class HistoireStory
{
    public const string SceneName = "histoire";

    /// <summary>The colour of the two page arrows.</summary>
    public static readonly Color ArrowColour = Color.Hex(Palette.StoryArrow);

    /// <summary>The line of the page, in Voices/histoire/lines.txt: its words are both shown and spoken.</summary>
    public static string LineId(int page) => "page-" + (page + 1);

    public static void Build(Scene scene)
    {
        var screen = scene.CreateObject("Livre");
        var picture = StoryLayout.Picture(screen, null);
        var speech = StoryLayout.Text(screen, null);

        var story = screen.AddComponent<StoryPage>();
        story.audioSource = screen.AddComponent<AudioSource>();
        story.pages = Enumerable.Range(0, HistoirePictures.Count).Select(i => (Picture?)HistoirePictures.Page(i)).ToArray();
        var lines = VoiceLines.Of(scene.Engine, SceneName);
        story.SpeechText = Enumerable.Range(0, HistoirePictures.Count).Select(i => (string?)StoryLayout.Typeset(lines.Text(LineId(i)))).ToArray();
        story.AudioVoice = Enumerable.Range(0, HistoirePictures.Count).Select(i => lines.Clip(LineId(i))).ToArray();
        story.ImgScreen = picture;
        story.Speech = speech;

        var back = StoryLayout.RoundButton(screen, "Retour", StoryLayout.AtLeft(StoryLayout.ArrowButton, StoryLayout.ArrowTop), StoryIcons.Arrow(forward: false), ArrowColour);
        back.OnClick = () =>
        {
            story.MovePageBack(0);
            story.PlaySound();
        };
        var next = StoryLayout.RoundButton(screen, "Suivant", StoryLayout.AtRight(StoryLayout.ArrowButton, StoryLayout.ArrowTop), StoryIcons.Arrow(forward: true), ArrowColour);
        next.OnClick = () =>
        {
            story.MovePageNext(0);
            story.PlaySound();
        };
        story.NavBtn = [back.Object, next.Object];

        var listen = StoryLayout.RoundButton(screen, "Écouter", StoryLayout.AtRight(StoryLayout.CornerButton), StoryIcons.Speaker(), Color.Hex(Palette.StoryListen));
        listen.OnClick = story.PlaySound;
        var scenes = screen.AddComponent<UISceneManage>();
        var home = StoryLayout.RoundButton(screen, "Menu", StoryLayout.AtLeft(StoryLayout.CornerButton), StoryIcons.House(), Color.Hex(Palette.Blue));
        home.OnClick = () => scenes.GotoScene(Scenes.MenuScene.SceneName);
    }
}
