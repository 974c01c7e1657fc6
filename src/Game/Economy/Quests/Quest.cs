namespace Halvex;

/// <summary>One quest under way: which blueprint and step it is, and how far it has come.</summary>
public sealed class Quest
{
    public string blueprintID = "";
    public int paramIndex;
    public float acquired;

    /// <summary>Bound after loading; not stored.</summary>
    public QuestBlueprint? connectedBlueprint;

    public string? Title => connectedBlueprint?.InterpolateString(connectedBlueprint.title, this);

    public string? Description => connectedBlueprint?.InterpolateString(connectedBlueprint.description, this);

    public QuestParams Params => connectedBlueprint?.GetQuestParams(this) ?? new QuestParams();

    public float Requirement => Params.requirement;

    public float Reward => Params.reward;
}
