namespace Halvex;

/// <summary>Lets its object, with all that holds it, outlive changes of scene.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnWake() => Scenes.KeepAcrossLoads(Owner);
}
