namespace Brindlemoor.Foundation;

/// <summary>Tells authored listeners of a change of a switch.</summary>
[Serializable]
public sealed class BoolEvent : AuthoredEvent<bool>;
