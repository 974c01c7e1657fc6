namespace Brindlemoor.Foundation;

/// <summary>Tells authored listeners of a change of a whole number.</summary>
[Serializable]
public sealed class IntEvent : AuthoredEvent<int>;
