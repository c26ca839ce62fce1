namespace Ombi.Content.Testing.Copies;

/// <summary>
/// How a level's slate read the copies of one form of writing: the share accepted, the share of
/// the pairs of a copy and another answer of the level in which the copy is taken for that
/// answer (each copy makes one pair with every other answer, and can be taken for one at most),
/// and the answers that fared worst.
/// </summary>
public sealed class CopyJudgement(int otherAnswers)
{
    private readonly Dictionary<string, int> refusals = [];

    public int Copies { get; private set; }

    public int Accepted { get; private set; }

    public int Misread { get; private set; }

    public double AcceptedShare => Accepted / (double)Copies;

    public double MisreadShare => Misread / (double)(Copies * otherAnswers);

    public void Add(string answer, string readAs, bool accepted, bool misread)
    {
        Copies++;
        if (accepted) Accepted++;
        if (misread) Misread++;
        if (!accepted) refusals[$"{answer}→{readAs}"] = refusals.GetValueOrDefault($"{answer}→{readAs}") + 1;
    }

    public override string ToString() =>
        $"{Accepted} of {Copies} accepted ({AcceptedShare:P1}), {Misread} read as another answer ({MisreadShare:P2} of {Copies * otherAnswers} pairs); refused most: " +
        string.Join(", ", refusals.OrderByDescending(kv => kv.Value).Take(12).Select(kv => $"{kv.Key} {kv.Value}"));
}
