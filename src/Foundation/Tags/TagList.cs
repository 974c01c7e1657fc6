namespace Halvex;

/// <summary>The tags of one tag type.</summary>
[Serializable]
public class TagList
{
    public List<string> tags = [];
}
