using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>Meshes that are shown for the current frame only, without an object of their own.</summary>
public static class FrameMeshes
{
    private static readonly PerBoot<State> state = new(() => new());

    /// <summary>What was asked for in the latest frame.</summary>
    public static ReadOnlySpan<Entry> Current => CollectionsMarshal.AsSpan(ThisFrame());

    public static void Draw(Mesh mesh, Matrix4x4 localToWorld, Material? material, int layer = 0) =>
        ThisFrame().Add(new Entry(mesh, localToWorld, material, layer));

    private static List<Entry> ThisFrame()
    {
        var current = state.Value;
        if (current.Frame != Time.Frame)
        {
            current.Frame = Time.Frame;
            current.Entries.Clear();
        }
        return current.Entries;
    }

    public readonly record struct Entry(Mesh Mesh, Matrix4x4 LocalToWorld, Material? Material, int Layer);

    private sealed class State
    {
        public readonly List<Entry> Entries = [];
        public int Frame;
    }
}
