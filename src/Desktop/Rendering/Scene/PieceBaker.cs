using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Turns pieces into world-space vertices and lists their triangles by who can see them.</summary>
internal sealed class PieceBaker
{
    // Room for a busy site's particles from the start: the see-through set is rebaked every frame, and growing it as
    // the dust thickens would reallocate these lists while the game is being played.
    private const int ReservedVertices = 4096;

    public List<SurfaceVertex> Vertices { get; } = new(ReservedVertices);
    public List<int> FacingEye { get; } = new(3 * ReservedVertices);
    public List<int> FacingSun { get; } = [];
    public List<int> FacingUp { get; } = [];

    /// <summary>Room to put the lists together for the card.</summary>
    public List<int> Casters { get; } = new(3 * ReservedVertices);
    public Extent Extent { get; private set; }
    public Extent CasterExtent { get; private set; }

    public void Clear()
    {
        Vertices.Clear();
        FacingEye.Clear();
        FacingSun.Clear();
        FacingUp.Clear();
        Extent = CasterExtent = Extent.Empty;
    }

    public void Add(in Piece piece, in Viewpoint viewpoint)
    {
        var first = Vertices.Count;
        CollectionsMarshal.SetCount(Vertices, first + piece.Mesh.VertexCount);
        var vertices = CollectionsMarshal.AsSpan(Vertices)[first..];
        var extent = Place(piece, vertices);
        Paint(piece, vertices);
        ListTriangles(piece, viewpoint, vertices, first);
        Extent = Extent.With(extent);
        if (piece.CastsShadow)
            CasterExtent = CasterExtent.With(extent);
    }

    /// <summary>Reorders a run of the triangles that face the eye, so that hidden pixels are never shaded.</summary>
    // Like the loops below, compiled fully from the first call: they run for every figure in every frame from the
    // first, and while the runtime's quick first compilation of them lasted, the first second of play ran at half
    // speed. Rebakes that sort come too seldom for the runtime to get round to this one soon.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SortNearToFar(int firstIndex, int indexCount, in Viewpoint viewpoint)
    {
        var indices = CollectionsMarshal.AsSpan(FacingEye).Slice(firstIndex, indexCount);
        var triangles = MemoryMarshal.Cast<int, InlineArray3<int>>(indices);
        // A rebake of the still set sorts tens of thousands of triangles, whose distances would be big enough for the
        // heap that only the costliest collections clear.
        var rented = ArrayPool<float>.Shared.Rent(triangles.Length);
        var distances = rented.AsSpan(0, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c) = (triangles[i][0], triangles[i][1], triangles[i][2]);
            var middle = (Vertices[a].Position + Vertices[b].Position + Vertices[c].Position) / 3;
            distances[i] = -Vector3.Dot(middle, viewpoint.ToEyeFrom(middle));
        }
        distances.Sort(triangles);
        ArrayPool<float>.Shared.Return(rented);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Extent Place(in Piece piece, Span<SurfaceVertex> vertices)
    {
        var turnNormals = Matrix4x4.Invert(piece.LocalToWorld, out var inverse)
            ? Matrix4x4.Transpose(inverse)
            : default;
        var positions = CollectionsMarshal.AsSpan(piece.Mesh.Positions);
        var normals = CollectionsMarshal.AsSpan(piece.Mesh.Normals);
        var extent = Extent.Empty;
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = Vector3.Transform(positions[i], piece.LocalToWorld);
            var normal = i < normals.Length ? Vector3.TransformNormal(normals[i], turnNormals) : Vector3.UnitY;
            vertices[i].Position = position;
            vertices[i].Normal = normal / (normal.Length() + float.Epsilon);
            extent = extent.With(position);
        }
        return extent;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paint(in Piece piece, Span<SurfaceVertex> vertices)
    {
        var colors = MemoryMarshal.Cast<Color, Vector4>(CollectionsMarshal.AsSpan(piece.Mesh.Colors));
        var uvs = CollectionsMarshal.AsSpan(piece.Mesh.Uvs);
        var glows = CollectionsMarshal.AsSpan(piece.Mesh.Glows);

        // Blending is premultiplied throughout, so a colour that hides nothing behind it is simply added.
        var cover = new Vector4(1, 1, 1, piece.IsAdditive ? 0 : 1);
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = i < colors.Length ? colors[i] * piece.Tint : piece.Tint;
            vertices[i].Color = color.W * cover * (color with { W = 1 });
            vertices[i].Uv = i < uvs.Length ? uvs[i] : default;
            vertices[i].Glow = i < glows.Length && glows[i].A > 0 ? glows[i].Pack() : 0;
        }
    }

    // A software renderer shades every vertex of a triangle before it finds that the triangle faces away. Each list
    // is given room for all the triangles and cut back to those it takes: the figures that move are listed afresh in
    // every frame, and adding index by index was a good share of that.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ListTriangles(in Piece piece, in Viewpoint viewpoint, Span<SurfaceVertex> vertices, int first)
    {
        var triangles = CollectionsMarshal.AsSpan(piece.Mesh.Triangles);
        var seen = piece.Mesh.SeenTriangleCount is { } count ? 3 * count : triangles.Length;
        var mirror = piece.LocalToWorld.GetDeterminant() < 0 ? -1f : 1f;
        var casts = piece.CastsShadow ? triangles.Length : 0;
        var eye = new Listing(FacingEye, seen, first);
        var sun = new Listing(FacingSun, casts, first);
        var up = new Listing(FacingUp, casts, first);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var corner = vertices[a].Position;
            var front = mirror * Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            if (i < seen && (piece.IsDoubleSided || Vector3.Dot(front, viewpoint.ToEyeFrom(corner)) > 0))
                eye.Add(a, b, c);
            if (casts == 0)
                continue;
            if (piece.IsDoubleSided || Vector3.Dot(front, viewpoint.ToSun) > 0)
                sun.Add(a, b, c);
            if (front.Y > 0.2f * front.Length())
                up.Add(a, b, c);
        }
        eye.End();
        sun.End();
        up.End();
    }

    /// <summary>Triangles added to the end of a list that has been given room for the most that may come.</summary>
    private ref struct Listing
    {
        private readonly List<int> indices;
        private readonly int start;
        private readonly Span<int> room;
        private readonly int first;
        private int count;

        /// <param name="first">The number of the piece's first vertex among all.</param>
        public Listing(List<int> indices, int most, int first)
        {
            (this.indices, start, this.first) = (indices, indices.Count, first);
            CollectionsMarshal.SetCount(indices, start + most);
            room = CollectionsMarshal.AsSpan(indices)[start..];
        }

        public void Add(int a, int b, int c)
        {
            room[count] = first + a;
            room[count + 1] = first + b;
            room[count + 2] = first + c;
            count += 3;
        }

        public readonly void End() => CollectionsMarshal.SetCount(indices, start + count);
    }
}
