namespace Halvex;

/// <summary>Switches its object off when the game starts: for things that are only there while authoring.</summary>
public sealed class InactiveIngame : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
