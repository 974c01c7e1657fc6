namespace Brindlemoor.Simulation;

/// <summary>Marks a box for an author's eyes.</summary>
public sealed class GizmosBox : Component
{
    public Color color;
}
