namespace Brindlemoor.Data;

/// <summary>Marks an object as depending on the language. It has no behaviour of its own.</summary>
public sealed class LocaleListener : Component;
