using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Halvex;

namespace Brindlemoor.Simulation;

/// <summary>Merges a layer's cells into rectangles and builds the three faces of each that face the camera.</summary>
public static class ConstructionSiteMeshBuilder
{
    /// <summary>A visible face. Its number goes into the mesh's second texture channel.</summary>
    public enum Face
    {
        Top,
        Front,
        Left,
    }

    public static Mesh CreateLayerMesh(
        bool[,] blocks,
        Bounds bounds,
        int layerCount,
        int layer,
        ConstructionSite.DigVisualParams vizParams
    ) => Fill(new Mesh(), blocks, GetRegions(blocks, bounds, layerCount, layer), bounds, vizParams);

    public static List<Region> GetRegions(bool[,] blocks, Bounds bounds, int layerCount, int layer)
    {
        List<Region> regions = [];
        FindRegions(blocks, bounds, layerCount, layer, regions);
        return regions;
    }

    /// <summary>
    /// Refills a mesh, so that digging does not make a new one for every block. The parts of side faces that lie
    /// against a whole cell of the layer go last, past the triangles that can be seen: the cell covers them from the
    /// camera, but the layer has no faces on its far sides, and without them the sun would shine through it.
    /// </summary>
    // Compiled fully from the first call, as are the loops below: a layer is refilled for each block dug from the
    // first, and the runtime's quick first compilation made some of the early refills cost half a frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Mesh Fill(
        Mesh mesh,
        bool[,] blocks,
        List<Region> regions,
        Bounds bounds,
        ConstructionSite.DigVisualParams viz
    )
    {
        mesh.Clear();
        var quick = new QuickMesh(mesh);
        var (front, left) = (Facing.Of(Face.Front, bounds, 0, viz), Facing.Of(Face.Left, bounds, 0, viz));
        foreach (var seen in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var region in regions)
            {
                if (seen)
                    quick.AddQuad(region.QuadOf(Facing.Of(Face.Top, bounds, region.depth, viz)));
                AddSide(quick, region, front, blocks, seen);
                AddSide(quick, region, left, blocks, seen);
            }
            if (seen)
                mesh.SeenTriangleCount = mesh.TriangleCount;
        }
        return quick.ToMesh();
    }

    /// <summary>The runs of a side face that are <paramref name="seen"/>, or those against whole cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddSide(QuickMesh quick, Region region, in Facing facing, bool[,] blocks, bool seen)
    {
        var (start, end) = (region.startCoords, region.endCoords);
        var alongX = facing.Face == Face.Front;
        var (first, last) = alongX ? (start.X, end.X) : (start.Y, end.Y);
        var runStart = first;
        var covered = IsCovered(first);
        for (var i = first; i <= last; i++)
        {
            var next = i < last && IsCovered(i + 1);
            if (i < last && next == covered)
                continue;
            if (covered != seen)
                quick.AddQuad((region with { bounds = Part(runStart, i + 1) }).QuadOf(facing));
            (runStart, covered) = (i + 1, next);
        }

        bool IsCovered(int i)
        {
            var (x, z) = alongX ? (i, end.Y + 1) : (start.X - 1, i);
            return x >= 0 && z < blocks.GetLength(1) && blocks[x, z];
        }

        // The ends keep the face's own corners, and a point between two runs comes out the same for both.
        Bounds Part(int from, int to)
        {
            var (min, max) = (region.bounds.Min, region.bounds.Max);
            var cells = last + 1 - first;
            float At(float low, float high, int i) =>
                i == first ? low
                : i == last + 1 ? high
                : low + (high - low) * (i - first) / cells;
            return alongX
                ? Bounds.FromMinMax(min with { X = At(min.X, max.X, from) }, max with { X = At(min.X, max.X, to) })
                : Bounds.FromMinMax(min with { Z = At(min.Z, max.Z, from) }, max with { Z = At(min.Z, max.Z, to) });
        }
    }

    /// <summary>Greedy: from the first free cell as far as possible along x, and then that whole row along z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void FindRegions(bool[,] blocks, Bounds bounds, int layerCount, int layer, List<Region> regions)
    {
        var (width, length) = (blocks.GetLength(0), blocks.GetLength(1));
        var free = ArrayPool<bool>.Shared.Rent(width * length);
        for (var z = 0; z < length; z++)
        for (var x = 0; x < width; x++)
            free[z * width + x] = blocks[x, z];

        regions.Clear();
        for (var x = 0; x < width; x++)
        for (var z = 0; z < length; z++)
        {
            var run = 0;
            while (x + run < width && free[z * width + x + run])
                run++;
            if (run == 0)
                continue;

            var end = z;
            while (end < length && !free.AsSpan(end * width + x, run).Contains(false))
                free.AsSpan(end++ * width + x, run).Clear();

            var box = Bounds.FromMinMax(PointAt(x, layer, z), PointAt(x + run, layer + 1, end));
            regions.Add(new Region(new(x, z), new(x + run - 1, end - 1), box, layerCount - 1 - layer));
        }
        ArrayPool<bool>.Shared.Return(free);

        Vector3 PointAt(int x, int y, int z) =>
            bounds.Min
            + bounds.Size
                * Vector3.Clamp(
                    new Vector3(x, y, z) / new Vector3(width, layerCount, length),
                    Vector3.Zero,
                    Vector3.One
                );
    }

    /// <summary>A rectangle of whole cells, both corners included, <paramref name="depth"/> layers below the top.</summary>
    public readonly record struct Region(Vector2Int startCoords, Vector2Int endCoords, Bounds bounds, int depth)
    {
        public List<Quad> GetQuads(Bounds outBounds, ConstructionSite.DigVisualParams viz) =>
            [
                GetQuad(Face.Top, outBounds, viz),
                GetQuad(Face.Front, outBounds, viz),
                GetQuad(Face.Left, outBounds, viz),
            ];

        /// <summary>One face, showing its share of a texture that spans all of <paramref name="outBounds"/>.</summary>
        public Quad GetQuad(Face face, Bounds outBounds, ConstructionSite.DigVisualParams viz) =>
            QuadOf(Facing.Of(face, outBounds, depth, viz));

        internal Quad QuadOf(in Facing facing)
        {
            var (face, first, last, area) = facing;
            var corners = CornersOf(face);
            // The box keeps its middle and size, so its ends are worked out once for all four corners.
            var (min, max) = (bounds.Min, bounds.Max);
            var quad = new Quad
            {
                norms = face switch
                {
                    Face.Top => Vector3.UnitY,
                    Face.Front => Vector3.UnitZ,
                    _ => -Vector3.UnitX,
                },
            };
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = corners[i];
                quad.verts[i] = new(
                    (corner & 4) == 0 ? min.X : max.X,
                    (corner & 2) == 0 ? min.Y : max.Y,
                    (corner & 1) == 0 ? min.Z : max.Z
                );
                var flat = Flatten(face, quad.verts[i]);
                var u = Maths.InverseLerp(first.X, last.X, flat.X);
                var v = Maths.InverseLerp(first.Y, last.Y, flat.Y);
                quad.uvs[i] = area.PointAt(new Vector2(face == Face.Top ? 1 - u : u, v));
                quad.uv2s[i] = new Vector2((int)face, 0);
            }
            return quad;
        }

        internal static ReadOnlySpan<byte> CornersOf(Face face) =>
            face switch
            {
                Face.Top => [2, 3, 6, 7],
                Face.Front => [5, 7, 1, 3],
                _ => [1, 3, 0, 2],
            };

        internal static Vector2 Flatten(Face face, Vector3 point) =>
            face switch
            {
                Face.Top => new(point.Z, -point.X),
                Face.Front => new(point.X, point.Y),
                _ => new(point.Z, point.Y),
            };

        internal static Rect TextureArea(Face face, int depth, ConstructionSite.DigVisualParams viz)
        {
            if (face != Face.Top)
                return viz.useSideTexcoords ? viz.sideUVRect : Rect.Unit;
            if (!viz.useTopTexcoords)
                return Rect.Unit;

            // Row by row from the bottom left, so the cells come round again every so many layers.
            return viz.TopCells.GetRepeat(depth);
        }
    }

    /// <summary>What every quad of a face shares: the ends of the texture's span, and the part of the texture.</summary>
    internal readonly record struct Facing(Face Face, Vector2 First, Vector2 Last, Rect Area)
    {
        public static Facing Of(Face face, Bounds outBounds, int depth, ConstructionSite.DigVisualParams viz)
        {
            var corners = Region.CornersOf(face);
            return new(
                face,
                Region.Flatten(face, outBounds.Corner(corners[0])),
                Region.Flatten(face, outBounds.Corner(corners[^1])),
                Region.TextureArea(face, depth, viz)
            );
        }
    }

    public struct Quad
    {
        public InlineArray4<Vector3> verts;
        public InlineArray4<Vector2> uvs;
        public InlineArray4<Vector2> uv2s;
        public Vector3 norms;
    }

    /// <summary>Appends quads straight to the lists of a mesh.</summary>
    public readonly struct QuickMesh(Mesh mesh)
    {
        public void AddQuad(in Quad quad)
        {
            var first = mesh.VertexCount;
            ((ReadOnlySpan<Vector3>)quad.verts).CopyTo(Grow(mesh.Positions, 4));
            Grow(mesh.Normals, 4).Fill(quad.norms);
            ((ReadOnlySpan<Vector2>)quad.uvs).CopyTo(Grow(mesh.Uvs, 4));
            ((ReadOnlySpan<Vector2>)quad.uv2s).CopyTo(Grow(mesh.Uv2s, 4));
            var corners = Grow(mesh.Triangles, 6);
            (corners[0], corners[1], corners[2]) = (first, first + 1, first + 2);
            (corners[3], corners[4], corners[5]) = (first + 1, first + 3, first + 2);
        }

        // A layer is refilled for each block dug, so its quads go straight into the lists' room.
        private static Span<T> Grow<T>(List<T> list, int count)
        {
            var start = list.Count;
            CollectionsMarshal.SetCount(list, start + count);
            return CollectionsMarshal.AsSpan(list).Slice(start, count);
        }

        public Mesh ToMesh()
        {
            mesh.MarkChanged();
            return mesh;
        }
    }
}
