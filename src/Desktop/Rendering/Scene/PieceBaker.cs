using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Turns pieces into world-space vertices and lists their triangles by who can see them.</summary>
/// <param name="sharedFrom">The fewest vertices of a bake that are worth sharing out among the <see cref="Crew"/>.</param>
internal sealed unsafe class PieceBaker(int sharedFrom = PieceBaker.SharedFrom) : Crew.IJobs
{
    /// <summary>
    /// Each piece is baked on its own, so that the figures that move, rebaked in every frame, can be shared out among
    /// threads; waking them costs about as much as baking a few thousand vertices.
    /// </summary>
    public const int SharedFrom = 4096;

    // Room for a busy site's particles from the start: the see-through set is rebaked every frame, and growing it as
    // the dust thickens would reallocate these lists while the game is being played.
    private const int ReservedVertices = 4096;

    private readonly List<Piece> pieces = [];
    private readonly List<Slot> slots = [];
    private Viewpoint viewpoint;
    private SurfaceVertex* into;

    public List<SurfaceVertex> Vertices { get; } = new(ReservedVertices);
    public List<int> FacingEye { get; } = new(3 * ReservedVertices);
    public List<int> FacingSun { get; } = [];
    public List<int> FacingUp { get; } = [];

    /// <summary>Room to put the lists together for the card.</summary>
    public List<int> Casters { get; } = new(3 * ReservedVertices);
    public Extent Extent { get; private set; }
    public Extent CasterExtent { get; private set; }

    /// <summary>The pieces baked, in order.</summary>
    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>How many vertices the pieces added since <see cref="Clear"/> have.</summary>
    public int VertexCount { get; private set; }

    public void Clear()
    {
        pieces.Clear();
        VertexCount = 0;
        Vertices.Clear();
        FacingEye.Clear();
        FacingSun.Clear();
        FacingUp.Clear();
        Extent = CasterExtent = Extent.Empty;
    }

    /// <summary>Puts a piece after the others, to be baked by <see cref="Bake(in Viewpoint)"/>.</summary>
    public void Add(in Piece piece)
    {
        pieces.Add(piece);
        VertexCount += piece.Mesh.VertexCount;
    }

    /// <summary>Bakes the pieces added since <see cref="Clear"/>, one after another, into <see cref="Vertices"/>.</summary>
    public void Bake(in Viewpoint viewpoint) => BakeInto(viewpoint, null);

    /// <summary>Bakes as <see cref="Bake(in Viewpoint)"/> does, but into room for <see cref="VertexCount"/> vertices.</summary>
    public void Bake(in Viewpoint viewpoint, Span<SurfaceVertex> room)
    {
        if (room.Length != VertexCount)
            throw new ArgumentException("There must be room for every vertex and no more.", nameof(room));
        fixed (SurfaceVertex* first = room)
            BakeInto(viewpoint, first);
    }

    /// <summary>How many of <see cref="FacingEye"/> the <paramref name="index"/>th piece baked has.</summary>
    public int EyeIndexCount(int index) => slots[index].Eye.Count;

    private void BakeInto(in Viewpoint viewpoint, SurfaceVertex* room)
    {
        this.viewpoint = viewpoint;
        into = room;
        slots.Clear();
        var (vertices, eye, casters) = (0, 0, 0);
        foreach (ref readonly var piece in Pieces)
        {
            var triangles = piece.Mesh.Triangles.Count;
            var seen = piece.Mesh.SeenTriangleCount is { } count ? 3 * count : triangles;
            var casts = piece.CastsShadow ? triangles : 0;
            slots.Add(
                new Slot
                {
                    FirstVertex = vertices,
                    Eye = new(eye, seen),
                    Sun = new(casters, casts),
                    Up = new(casters, casts),
                }
            );
            (vertices, eye, casters) = (vertices + piece.Mesh.VertexCount, eye + seen, casters + casts);
        }
        CollectionsMarshal.SetCount(Vertices, room is null ? vertices : 0);
        if (vertices >= sharedFrom)
            BakeShared(eye, casters);
        else
            BakeOneByOne();

        foreach (ref readonly var slot in CollectionsMarshal.AsSpan(slots))
        {
            Extent = Extent.With(slot.Extent);
            if (slot.CastsShadow)
                CasterExtent = CasterExtent.With(slot.Extent);
        }
        into = null;
    }

    // Each list is given room for all the triangles of every piece at once, and cut back to those taken once all
    // are baked.
    private void BakeShared(int eye, int casters)
    {
        GiveRoom(FacingEye, eye);
        GiveRoom(FacingSun, casters);
        GiveRoom(FacingUp, casters);
        Crew.Shared.Run(this, pieces.Count);
        var (eyeCount, sunCount, upCount) = (0, 0, 0);
        foreach (ref readonly var slot in CollectionsMarshal.AsSpan(slots))
        {
            eyeCount = slot.Eye.MoveTo(FacingEye, eyeCount);
            sunCount = slot.Sun.MoveTo(FacingSun, sunCount);
            upCount = slot.Up.MoveTo(FacingUp, upCount);
        }
        CollectionsMarshal.SetCount(FacingEye, eyeCount);
        CollectionsMarshal.SetCount(FacingSun, sunCount);
        CollectionsMarshal.SetCount(FacingUp, upCount);
    }

    // With room to spare: the figures that move have more triangles or fewer from frame to frame, and a list grown
    // to just what a frame needs would be grown again while the game is being played.
    private static void GiveRoom(List<int> indices, int count)
    {
        if (count > indices.Capacity)
            indices.Capacity = count + count / 2;
        CollectionsMarshal.SetCount(indices, count);
    }

    // Each piece is given its room at the ends of the lists, which then need room for no more than they keep and one
    // piece more: a large set that is seldom rebaked would otherwise grow its lists anew whenever it reached a size
    // it had never had.
    private void BakeOneByOne()
    {
        var all = CollectionsMarshal.AsSpan(slots);
        for (var i = 0; i < all.Length; i++)
        {
            ref var slot = ref all[i];
            slot.Eye.MoveToEnd(FacingEye);
            slot.Sun.MoveToEnd(FacingSun);
            slot.Up.MoveToEnd(FacingUp);
            BakePiece(i);
            slot.Eye.CutBack(FacingEye);
            slot.Sun.CutBack(FacingSun);
            slot.Up.CutBack(FacingUp);
        }
    }

    void Crew.IJobs.Do(int job) => BakePiece(job);

    private void BakePiece(int index)
    {
        ref readonly var piece = ref CollectionsMarshal.AsSpan(pieces)[index];
        ref var slot = ref CollectionsMarshal.AsSpan(slots)[index];
        var all = into is null ? CollectionsMarshal.AsSpan(Vertices) : new Span<SurfaceVertex>(into, VertexCount);
        var vertices = all.Slice(slot.FirstVertex, piece.Mesh.VertexCount);
        slot.Extent = Place(piece, vertices);
        slot.CastsShadow = piece.CastsShadow;
        Paint(piece, vertices);
        ListTriangles(piece, vertices, ref slot);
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
    // has been given room for all of the piece's triangles: adding index by index was a good share of listing the
    // figures that move, which are listed afresh in every frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ListTriangles(in Piece piece, Span<SurfaceVertex> vertices, ref Slot slot)
    {
        var triangles = CollectionsMarshal.AsSpan(piece.Mesh.Triangles);
        var seen = piece.Mesh.SeenTriangleCount is { } count ? 3 * count : triangles.Length;
        var mirror = piece.LocalToWorld.GetDeterminant() < 0 ? -1f : 1f;
        var casts = piece.CastsShadow;
        var eye = new Listing(FacingEye, slot.Eye, slot.FirstVertex);
        var sun = new Listing(FacingSun, slot.Sun, slot.FirstVertex);
        var up = new Listing(FacingUp, slot.Up, slot.FirstVertex);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var corner = vertices[a].Position;
            var front = mirror * Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            if (i < seen && (piece.IsDoubleSided || Vector3.Dot(front, viewpoint.ToEyeFrom(corner)) > 0))
                eye.Add(a, b, c);
            if (!casts)
                continue;
            if (piece.IsDoubleSided || Vector3.Dot(front, viewpoint.ToSun) > 0)
                sun.Add(a, b, c);
            if (front.Y > 0.2f * front.Length())
                up.Add(a, b, c);
        }
        (slot.Eye.Count, slot.Sun.Count, slot.Up.Count) = (eye.Count, sun.Count, up.Count);
    }

    /// <summary>Where one piece's triangles went, and its box.</summary>
    private struct Slot
    {
        public int FirstVertex;
        public Room Eye;
        public Room Sun;
        public Room Up;
        public Extent Extent;
        public bool CastsShadow;
    }

    /// <summary>The part of a list left for one piece, and how much of it the piece took.</summary>
    private struct Room(int start, int most)
    {
        public readonly int Most = most;
        public int Start = start;
        public int Count;

        /// <summary>Moves the taken part down to <paramref name="at"/>, which is no later, and returns where it ends.</summary>
        public readonly int MoveTo(List<int> indices, int at)
        {
            var all = CollectionsMarshal.AsSpan(indices);
            all.Slice(Start, Count).CopyTo(all[at..]);
            return at + Count;
        }

        /// <summary>Leaves the room at the end of the list, before the piece is baked.</summary>
        public void MoveToEnd(List<int> indices)
        {
            Start = indices.Count;
            CollectionsMarshal.SetCount(indices, Start + Most);
        }

        /// <summary>Gives back what the piece did not take, after it is baked.</summary>
        public readonly void CutBack(List<int> indices) => CollectionsMarshal.SetCount(indices, Start + Count);
    }

    /// <summary>Triangles added to a list's room for the most that may come.</summary>
    private ref struct Listing
    {
        private readonly Span<int> room;
        private readonly int first;

        /// <param name="first">The number of the piece's first vertex among all.</param>
        public Listing(List<int> indices, in Room room, int first)
        {
            this.room = CollectionsMarshal.AsSpan(indices).Slice(room.Start, room.Most);
            this.first = first;
        }

        public int Count { get; private set; }

        public void Add(int a, int b, int c)
        {
            room[Count] = first + a;
            room[Count + 1] = first + b;
            room[Count + 2] = first + c;
            Count += 3;
        }
    }
}
