namespace Brindlemoor.Platform;

/// <summary>A component that hears the wheel turn over it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
