namespace Brindlemoor.Foundation;

/// <summary>Tells authored listeners of a change of a 64-bit whole number.</summary>
[Serializable]
public sealed class LongEvent : AuthoredEvent<long>;
