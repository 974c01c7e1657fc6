using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Content.Interface;

/// <summary>Fades the flight's scenery with its cover, and shows the world that the player has gone to.</summary>
internal sealed class FlightScene : Component
{
    public required Image Cover { get; init; }
    public required OpacityGroup Group { get; init; }
    public required Image Planet { get; init; }
    public required Label Name { get; init; }

    // Late, because the flight may start a moment before the world changes.
    protected override void OnLateUpdate()
    {
        var look = WorldLook.Of(WorldManager.Instance.CurrentWorld.type);
        (Planet.Sprite, Name.Text, Group.Opacity) = (look.Icon, T._(look.NameKey), Cover.Alpha);
    }
}
