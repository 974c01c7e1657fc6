using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>The living objects, and the lists through which their components get their per-frame calls.</summary>
internal sealed class Stage
{
    private static readonly ConcurrentDictionary<Type, Phase[]> phasesByType = [];

    // Each component's resting flag is copied beside it, so that a frame passes over the idle ones without reading
    // them.
    private readonly List<Runner>[] runners =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> newcomers = [];
    private readonly Queue<SceneObject> condemned = [];

    public List<SceneObject> Roots { get; } = [];

    public void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        Roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        Roots.Remove(root);
    }

    /// <summary>Follows a component that has just begun or ceased to run.</summary>
    public void Track(Component component)
    {
        if (component.IsRunning && !component.Started)
            newcomers.Enqueue(component);
        foreach (var phase in component.RunPhases ??= phasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
        {
            var list = runners[(int)phase];
            // A gap is left rather than closed, because the list may be being walked.
            if (component.IsRunning)
                list.Add(new(component, component.Resting));
            else
                list[IndexOf(list, component)] = default;
        }
    }

    /// <summary>Follows a running component that has just begun or ceased to rest.</summary>
    public void Rest(Component component)
    {
        foreach (var phase in component.RunPhases ??= phasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
        {
            var list = runners[(int)phase];
            list[IndexOf(list, component)] = new(component, component.Resting);
        }
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.Started)
                continue;
            component.Started = true;
            component.Call(Phase.Start);
        }
    }

    /// <summary>Calls the components in the order they were enabled. Those enabled meanwhile wait a frame.</summary>
    public void Run(Phase phase)
    {
        var list = runners[(int)phase];
        // Each component is the first thing its call reads, and lies far from the others in memory. Looking over the
        // flags of all that are due before calling any lets the processor fetch them side by side, where the calls
        // alone would wait on each in turn.
        var (due, hasGaps) = (0, false);
        foreach (var (component, resting) in CollectionsMarshal.AsSpan(list))
        {
            if (component is null)
                hasGaps = true;
            else if (!resting && component.Started)
                due++;
        }
        for (int i = 0, count = due > 0 ? list.Count : 0; i < count; i++)
        {
            var (component, resting) = list[i];
            if (component is null)
                hasGaps = true;
            else if (!resting && component.Started)
                component.Call(phase);
        }
        if (hasGaps)
            list.RemoveAll(static runner => runner.Component is null);
    }

    /// <summary>Calls every running component, in tree order.</summary>
    public void Broadcast(Phase phase)
    {
        using var all = Scratch<Component>.Rent();
        foreach (var root in Roots)
            root.CollectInChildren(all.List);
        foreach (var component in all.List)
        {
            if (component.IsRunning)
                component.Call(phase);
        }
    }

    public void Condemn(SceneObject doomed) => condemned.Enqueue(doomed);

    public void DestroyCondemned()
    {
        while (condemned.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private static int IndexOf(List<Runner> list, Component component)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Component == component)
                return i;
        }
        return -1;
    }

    // Most components have no per-frame work; leaving them out of the lists keeps an idle frame nearly free.
    private static Phase[] OverriddenPhases(Type type) =>
        Array.FindAll([Phase.Update, Phase.LateUpdate, Phase.FixedUpdate], phase =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component)
        );

    private readonly record struct Runner(Component? Component, bool Resting);
}
