using Brindlemoor.Economy;

namespace Brindlemoor.Simulation;

/// <summary>Marks the model that a worker or carrier shows for one skin.</summary>
public sealed class WorkerSkinSelector : Component
{
    public required WorkerSkin skin;

    public string ID => skin.id;

    /// <summary>Shows only the skin's model and returns its animator, which carries on where the old one was.</summary>
    internal static T Wear<T>(WorkerSkinSelector[] selectors, WorkerSkin target, T current)
        where T : AnimatorController
    {
        var (trigger, speed) = (current.CurrentParam, current.animator.Speed);
        foreach (var selector in selectors)
        {
            selector.Owner.SetActive(selector.ID == target.id);
            if (selector.ID != target.id || selector.Owner.GetInChildren<T>() is not { } worn)
                continue;

            current = worn;
            if (trigger.Length == 0)
                continue;
            worn.ChangeSpeed(speed);
            worn.SetTrigger(trigger);
        }
        return current;
    }
}
