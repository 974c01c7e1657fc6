/*
 * Keeps a sparse height map and, on Build, has GMGMeshBuilder turn it into a mesh that goes to the
 * hub. Data holds the settings and the heights; a column without an entry stands at defaultHeight.
 * Meshes made here carry a name prefix, by which GMGHub.SetMesh knows which old mesh it may
 * release.
 */
using System.Diagnostics.CodeAnalysis;

namespace Halvex;

/// <summary>Holds a grid of column heights and turns it into its hub's mesh.</summary>
public sealed class GMGBuilder : Component
{
    private const string MeshPrefix = "gmg-temp-";

    public Data data = new();

    private GMGHub? _hub;

    public GMGHub? hub => _hub = _hub.OrNull() ?? this.Get<GMGHub>();

    public static bool IsMeshFromBuilder([NotNullWhen(true)] Mesh? mesh) =>
        mesh?.AssetName.StartsWith(MeshPrefix, StringComparison.Ordinal) is true;

    [DevCommand("Build")]
    public Mesh? Build()
    {
        // Checked before a mesh is made, so that none is left without an owner.
        if (hub is null)
        {
            Log.Info("No GMGHub", this);
            return null;
        }
        var mesh = CreateMesh();
        hub.SetMesh(mesh);
        return mesh;
    }

    public Mesh CreateMesh()
    {
        var mesh = GMGMeshBuilder.Build(data);
        mesh.AssetName = MeshPrefix + (float)Time.Now;
        return mesh;
    }

    /// <summary>The heights. Only columns that were changed are stored.</summary>
    public sealed class Data
    {
        public int defaultHeight = 1;

        /// <summary>Columns in x and z; y is the greatest height.</summary>
        public Vector3Int gridSize = new(10, 2, 10);
        public Vector3 modelScale = Vector3.One;
        public bool hasOuterEdge = true;
        public List<Vector3Int> heights = [];

        public Bounds FlatTopBounds => new(new(0, gridSize.Y, 0), (gridSize * modelScale).Flat());

        /// <summary>
        /// A stored height is capped again on reading, so it still fits after gridSize.Y was
        /// lowered. The default is only kept from going below 0.
        /// </summary>
        public int GetHeight(int x, int z) =>
            Math.Max(
                0,
                heights.FindIndex(h => h.X == x && h.Z == z) is >= 0 and var i
                    ? Math.Min(heights[i].Y, gridSize.Y)
                    : defaultHeight
            );

        public int GetHeight(Vector2Int slot) => GetHeight(slot.X, slot.Y);

        public int GetHeight(Vector3Int slot) => GetHeight(slot.X, slot.Z);

        /// <summary>A negative height gives the column back to the default.</summary>
        public void SetHeight(int x, int z, int h)
        {
            // Removing first keeps one entry per column. GetHeight reads the first match and
            // AreAllSlotsModified counts entries, so both depend on this.
            heights.RemoveAll(entry => entry.X == x && entry.Z == z);
            if (h >= 0)
                heights.Add(new(x, Math.Min(h, gridSize.Y), z));
        }

        public void SetHeight(Vector2Int slot, int h) => SetHeight(slot.X, slot.Y, h);

        public void SetHeight(Vector3Int column) => SetHeight(column.X, column.Z, column.Y);

        public bool IsInGrid(Vector3Int v, bool includeFarEnd = false)
        {
            // Slots run from 0 to size - 1, the lines between them from 0 to size: with 10
            // columns, x = 10 passes only with includeFarEnd. Y is not tested.
            var extra = includeFarEnd ? 1 : 0;
            return v.X >= 0 && v.X < gridSize.X + extra && v.Z >= 0 && v.Z < gridSize.Z + extra;
        }

        public bool AreAllSlotsModified() => heights.Count == gridSize.X * gridSize.Z;

        /// <summary>
        /// The default counts only while some column may still use it. The appended value also
        /// keeps Max from throwing on an empty list.
        /// </summary>
        public int GetMaxHeight() =>
            heights.Select(entry => entry.Y).Append(AreAllSlotsModified() ? 0 : defaultHeight).Max();

        public Data Clone()
        {
            var clone = (Data)MemberwiseClone();
            // MemberwiseClone copies just the reference to the list; without this line both
            // objects would edit the same heights.
            clone.heights = [.. heights];
            return clone;
        }
    }
}
