namespace Vru;

/// <summary>Deals out the indices 0 to count - 1 once each, in random order.</summary>
public class SequenceRandom
{
    private readonly List<int> indexes = [];
    private int count;

    public SequenceRandom(int count)
    {
        this.count = count;
        createArray();
    }

    public bool IsReady => indexes.Count > 0;

    /// <summary>Appends the whole sequence to what is left.</summary>
    public void createArray()
    {
        for (var i = 0; i < count; i++)
            indexes.Add(i);
    }

    /// <summary>Deals afresh; a count below 1 keeps the old one.</summary>
    public void Reset(int newCount)
    {
        if (newCount >= 1)
            count = newCount;
        indexes.Clear();
        createArray();
    }

    /// <exception cref="ArgumentOutOfRangeException">Every index has been dealt.</exception>
    public int RandomPop()
    {
        if (indexes.Count == 0)
            VLog.Err(this, "Popped all items");
        var place = Rng.Range(0, indexes.Count);
        var index = indexes[place];
        indexes.RemoveAt(place);
        return index;
    }
}
