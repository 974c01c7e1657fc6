namespace Brindlemoor.Ui;

/// <summary>Finds the scene's one component of a type, and remembers it for as long as it exists.</summary>
internal static class SceneLookup<TComponent>
    where TComponent : Component
{
    private static readonly PerBoot<Slot> slot = new(() => new());

    public static TComponent? Find()
    {
        var cached = slot.Value;
        if (!cached.Component.Exists())
            cached.Component = Scenes.Find<TComponent>(includeInactive: true);
        return cached.Component;
    }

    public static TComponent Require() =>
        Find() ?? throw new InvalidOperationException($"The scene has no {typeof(TComponent).Name}.");

    private sealed class Slot
    {
        public TComponent? Component;
    }
}
