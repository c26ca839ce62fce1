namespace Ombi.Game.game;

/// <summary>One expected answer of the table: a level, a stage and the text the child must give.</summary>
public readonly record struct AnswerEntry(int Level, int Stage, string Answer);
