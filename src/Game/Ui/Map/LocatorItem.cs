namespace Brindlemoor.Ui;

/// <summary>Marks an entry of the map. It has no behaviour.</summary>
public sealed class LocatorItem : Component;
