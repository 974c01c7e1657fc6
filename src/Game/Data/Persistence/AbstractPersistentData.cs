namespace Brindlemoor.Data;

/// <summary>
/// The base of every save record. A record's class name and field names are written to the player's files, so renaming
/// one abandons what was saved under it. Adding a field is safe: older files leave it at its initial value.
/// </summary>
public abstract class AbstractPersistentData;
