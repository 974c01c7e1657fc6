/*
 * Keeps hiding volumes in the order they were added; adding one twice lists it twice, and Remove
 * takes out one entry.
 */
namespace Brindlemoor.Platform;

/// <summary>The hiding volumes in the scene.</summary>
public static class HidingVolumes
{
    private static readonly PerBoot<List<IHidingVolume>> live = new(() => []);

    public static IReadOnlyList<IHidingVolume> Live => live.Value;

    public static void Add(IHidingVolume volume) => live.Value.Add(volume);

    public static void Remove(IHidingVolume volume) => live.Value.Remove(volume);
}
