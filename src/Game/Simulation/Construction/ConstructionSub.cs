namespace Brindlemoor.Simulation;

/// <summary>A component that lives inside a <see cref="Construction"/>.</summary>
public abstract class ConstructionSub : Component
{
    public Construction construction =>
        field ??= Owner.GetInParents<Construction>()
            ?? throw new InvalidOperationException($"{this} is outside any construction.");
}
