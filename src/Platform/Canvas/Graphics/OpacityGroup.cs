namespace Brindlemoor.Platform;

/// <summary>Fades, or takes out of the pointer's reach, its object and everything below it.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When off, the group still stops the pointer but nothing in it answers.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>When off, the pointer passes through the group.</summary>
    public bool CatchesPointer { get; set; } = true;
}
