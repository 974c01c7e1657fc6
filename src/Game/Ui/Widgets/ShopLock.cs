/*
 * Enabling shuts the shop and then calls the level handler directly, so a level reached earlier
 * opens it at once. After that the handler runs on level changes until the component is disabled.
 * It only ever opens; shutting is left to OnEnable.
 */
using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>Keeps a way into the shop shut until the player has reached its level on Earth.</summary>
public sealed class ShopLock : Component
{
    public required Image button;
    public required SceneObject plusObject;

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, OnLevelChanged, 0);
        SetOpen(false);
        OnLevelChanged(EventType.LevelChanged, null);
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, OnLevelChanged);

    /// <summary>
    /// Reads the stored level and ignores its arguments, which is why OnEnable can pass null.
    /// </summary>
    private void OnLevelChanged(EventType eventType, object? data)
    {
        if (Settings.LevelWorld1.Value >= Constants.LevelShowShop)
            SetOpen(true);
    }

    private void SetOpen(bool open)
    {
        button.CatchesPointer = open;
        plusObject.SetActive(open);
    }
}
