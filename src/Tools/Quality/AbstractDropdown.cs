namespace Brindlemoor.Tools;

/// <summary>A dropdown whose entries come from the subclass.</summary>
public abstract class AbstractDropdown : Component
{
    public required Dropdown dropdown;

    public abstract List<string> Options { get; }

    /// <summary>Replaces the dropdown's entries by <see cref="Options"/>.</summary>
    public virtual void SetUp()
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(Options);
    }
}
