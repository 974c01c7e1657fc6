namespace Brindlemoor.Ui;

public sealed partial class Padinator
{
    /// <summary>A condition as the developer tools list it.</summary>
    public sealed record ConditionPropertyInfo(string name, string positive, string negative);
}
