namespace Brindlemoor.Simulation;

/// <summary>Something in the world that answers a tap. It needs a hit volume on the same object.</summary>
public abstract class TapableBehaviour : Component
{
    public abstract void OnTapped();
}
