namespace Brindlemoor.Foundation;

/// <summary>Tells authored listeners of a change of a number.</summary>
[Serializable]
public sealed class FloatEvent : AuthoredEvent<float>;
