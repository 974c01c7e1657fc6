/*
 * Ties a component's enabled state to the five events of the current ConstructionController.
 * Enabling subscribes the virtual handlers and disabling removes the same five, so a subclass
 * overrides just the handlers it needs, as DisableWhenConstructionCompleted does.
 */
namespace Brindlemoor.Simulation;

/// <summary>A component that hears what happens to the current construction, for as long as it is enabled.</summary>
public abstract class AbstractConstructionDepender : Component
{
    /// <summary>
    /// Looked up again at each use, so it is null whenever there is no current GameController.
    /// </summary>
    protected static ConstructionController? constructionController => GameController.Current?.constructionController;

    protected override void OnEnable()
    {
        // Without a controller at this moment nothing is subscribed, and the component stays deaf
        // until it is enabled again.
        if (constructionController is not { } controller)
            return;

        controller.OnConstructionChanged += OnConstructionChanged;
        controller.OnConstructionPlayed += OnConstructionPlayed;
        controller.OnConstructionCompleted += OnConstructionCompleted;
        controller.OnBlockDestroyed += OnBlockDestroyed;
        controller.OnBlocksDestroyed += OnBlocksDestroyed;
    }

    /// <summary>
    /// A subclass that overrides this or OnEnable must call the base method, or the subscriptions
    /// no longer pair up.
    /// </summary>
    protected override void OnDisable()
    {
        if (constructionController is not { } controller)
            return;

        controller.OnConstructionChanged -= OnConstructionChanged;
        controller.OnConstructionPlayed -= OnConstructionPlayed;
        controller.OnConstructionCompleted -= OnConstructionCompleted;
        controller.OnBlockDestroyed -= OnBlockDestroyed;
        controller.OnBlocksDestroyed -= OnBlocksDestroyed;
    }

    protected virtual void OnConstructionChanged(Construction? oldConstruction, Construction construction) { }

    protected virtual void OnConstructionPlayed(Construction construction) { }

    protected virtual void OnConstructionCompleted(Construction construction) { }

    protected virtual void OnBlockDestroyed(Construction construction, BlockData block) { }

    protected virtual void OnBlocksDestroyed(Construction construction, List<BlockData> blocks) { }
}
