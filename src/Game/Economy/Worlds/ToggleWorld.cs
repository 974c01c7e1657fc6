namespace Brindlemoor.Economy;

/// <summary>Shows its object in one world only.</summary>
public sealed class ToggleWorld : Component
{
    public WorldType worldType;

    public void Setup(WorldType w) => Owner.SetActive(w == worldType);
}
