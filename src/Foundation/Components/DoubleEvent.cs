namespace Brindlemoor.Foundation;

/// <summary>Tells authored listeners of a change of a double-precision number.</summary>
[Serializable]
public sealed class DoubleEvent : AuthoredEvent<double>;
