namespace Brindlemoor.Platform;

/// <summary>How a push is measured: over time or at once, and with or without regard to mass.</summary>
public enum PushMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
