namespace Halvex;

/// <summary>The quest rules and blueprints. Without a published one the rules keep their defaults and there are no blueprints.</summary>
public sealed class QuestResources : Asset
{
    public const string PATH = "QuestResources";

    private static readonly PerBoot<QuestResources> instance = new(() => Assets.Find<QuestResources>(PATH) ?? new());

    public int activeQuestCount = 3;

    /// <summary>Read by no operation: nothing fills the coming list.</summary>
    public int comingQuestCount = 3;

    public bool autoClaimQuests;
    public bool autoSaveQuests = true;
    public bool allowSameBlueprint = true;
    public bool allowSameQuest;
    public List<QuestBlueprint> blueprints = [];

    public static QuestResources Instance => instance.Value;
}
