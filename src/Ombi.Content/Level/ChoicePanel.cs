using Ombi.Content.Interface;
using Ombi.Game.game;
using Ombi.Platform.Interface;

namespace Ombi.Content.Level;

/// <summary>
/// The first way to answer in level 1: three big buttons with sounds to choose from and a green
/// check. The vowels come first (stages 0 to 3), then the syllables with r and s of the answer
/// table (stages 4 to 11); those the child writes on the slate, so the buttons offer only the
/// vowels.
/// </summary>
public static class ChoicePanel
{
    public const int Level = 1;

    private static readonly string[] Vowels = ["a", "o", "i", "u"];

    public static (string Answer, string[] Options)[] Level1Plan()
    {
        var plan = new List<(string, string[])>();
        for (var stage = 0; stage < Vowels.Length; stage++) plan.Add((Vowels[stage], Offer(Vowels, stage)));
        var syllables = AnswerTable.Entries.Where(e => e.Level == Level).Select(e => e.Answer).ToArray();
        for (var i = 0; i < syllables.Length; i++) plan.Add((syllables[i], Offer(syllables, i)));
        return [.. plan];
    }

    /// <summary>The answer and its two neighbours in the set, the answer's place turning with the stage.</summary>
    private static string[] Offer(string[] set, int index)
    {
        var others = new[] { set[(index + 1) % set.Length], set[(index + set.Length - 1) % set.Length] };
        var place = index % 3;
        var offer = new List<string>(others);
        offer.Insert(place, set[index]);
        return [.. offer];
    }

    public static void Build(LevelContext level)
    {
        if (level.Level != Level) return;
        var hud = level.Hud!;
        var controle = level.Controle!;
        var row = Widgets.Panel(hud, "Choix", new UiRect(420, 820, 1080, 236), Widgets.Card.WithAlpha(0.9f), 15, 0.3f, Widgets.Sun);
        var round = row.Object.AddComponent<ChoiceRound>();
        round.Row = row.Object;
        round.Level = level.Level;
        round.Plan = Level1Plan()[..SlatePanel.Level1FirstWritingStage];
        var buttons = new UiButton[3];
        for (var i = 0; i < buttons.Length; i++)
        {
            var index = i;
            buttons[i] = Widgets.Button(row.Object, "Réponse " + (i + 1), new UiRect(30 + i * 270, 28, 240, 180), null, ChoiceRound.Idle, () => round.Choose(index), 16, 96);
        }
        round.Buttons = buttons;
        var check = Widgets.IconButton(row.Object, "Vérifier", new UiRect(870, 28, 180, 180), Icons.Check(), Widgets.Green, controle.CheckValueSet, 16);
        round.Check = check;
    }
}
