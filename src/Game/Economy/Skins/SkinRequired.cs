namespace Brindlemoor.Economy;

/// <summary>How many locations of which world must be completed to reach a skin.</summary>
public sealed class SkinRequired
{
    public WorldType worldType;
    public int houseIndex;

    /// <summary>Whether the world has that many locations at all, completed or not.</summary>
    public bool IsMatch => WorldManager.Instance.GetWorld(worldType)?.locations.Length >= houseIndex;
}
