namespace Ombi.Content.Interface;

/// <summary>
/// The sizes of the game's words on the 1920 by 1080 screen, largest first. Children of five
/// read big, round letters: nothing a child must read is below <see cref="Bubble"/>; the two
/// developers' screens are the only ones with smaller text.
/// </summary>
internal static class TextSizes
{
    /// <summary>"Ombi" on the welcome screen.</summary>
    public const float Welcome = 280f;

    /// <summary>"Bravo !" at the closing party.</summary>
    public const float Cheer = 260f;

    /// <summary>"Ombi" on the title card.</summary>
    public const float TitleCard = 240f;

    /// <summary>"Ombi" on the menu.</summary>
    public const float Title = 220f;

    /// <summary>The word that pops up with a right answer.</summary>
    public const float PartyWord = 170f;

    /// <summary>A value to pick, alone on its control, and the welcome screen's answer.</summary>
    public const float Value = 120f;

    /// <summary>The menu's main button, "Jouer".</summary>
    public const float MainButton = 110f;

    /// <summary>The welcome screen's sentence.</summary>
    public const float Sentence = 100f;

    /// <summary>A screen's heading, a question that waits for an answer, the loading screen's level.</summary>
    public const float Heading = 96f;

    /// <summary>The welcome screen's button.</summary>
    public const float WelcomeButton = 90f;

    /// <summary>A button of a card or a closing screen, the map's level numbers, a panel's message.</summary>
    public const float Button = 84f;

    /// <summary>The title card's motto.</summary>
    public const float Motto = 80f;

    /// <summary>The menu's buttons below "Jouer".</summary>
    public const float MenuButton = 76f;

    /// <summary>A story page's text and the retry button after a mistake.</summary>
    public const float Story = 72f;

    /// <summary>The words on the level's top row and the level under "Jouer".</summary>
    public const float Body = 66f;

    /// <summary>A button's caption when none is given, and the word on the choose control.</summary>
    public const float Caption = 64f;

    /// <summary>The small buttons ("Quitter", back) and the level clock.</summary>
    public const float Small = 60f;

    /// <summary>The update notice and the clock's "Vite !".</summary>
    public const float Notice = 56f;

    /// <summary>What Ombi says in a bubble, and the first level's hints.</summary>
    public const float Bubble = 54f;

    /// <summary>The decor workshop's help line (a developers' screen).</summary>
    public const float WorkshopHelp = 52f;

    /// <summary>The demo slate's help (a developers' screen, beside the board).</summary>
    public const float DemoHelp = 34f;
}
