namespace Brindlemoor.Platform;

/// <summary>Marks a class whose instances are shared, not duplicated, when an object that refers to them is copied.</summary>
public interface IShared;
