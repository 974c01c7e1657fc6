namespace Brindlemoor.Platform;

/// <summary>
/// Marks a static method without parameters that the engine runs once a boot, when the first scene loads: before its
/// objects are built, or once they have woken and before they start. Libraries start themselves this way, with no
/// call from the game.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FirstSceneHookAttribute(bool afterLoad) : Attribute
{
    public bool AfterLoad => afterLoad;
}
