/*
 * Copies the level from the settings at start and again on every LevelChanged event. The listener
 * added in OnStart is removed in OnDestroy, or the dispatcher would go on calling a destroyed
 * component.
 */
using Brindlemoor.Data;
using Halvex;
using Korvel;

namespace Brindlemoor.Simulation;

/// <summary>Keeps track of the player's level.</summary>
public sealed class MiscController : SingletonMono<MiscController>
{
    public SecuredInt lastCheckLevel;

    protected override void OnStart()
    {
        lastCheckLevel = Settings.Level;
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, OnLevelChanged);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, OnLevelChanged);
        base.OnDestroy();
    }

    private void OnLevelChanged(EventType type, object? data) => lastCheckLevel = Settings.Level;
}
