namespace Halvex;

/// <summary>One difficulty step of a quest: the progress it needs and what it pays.</summary>
[Serializable]
public sealed class QuestParams
{
    public float requirement;
    public float reward;
}
