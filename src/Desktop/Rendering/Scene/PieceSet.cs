using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Brindlemoor.Desktop;

/// <summary>
/// Pieces merged into one buffer, so that drawing them takes one call for each surface and casting their shadows a
/// single one. The buffer is only refilled when the pieces differ from the last frame's.
/// </summary>
/// <param name="keepsVertices">
/// Whether its vertices are kept after baking, as sorting its triangles and hiding them need; those of a set that
/// does neither are baked straight into the buffer.
/// </param>
internal sealed class PieceSet(GL gl, bool groupsSurfaces, bool keepsVertices = false, bool sortsTriangles = false)
{
    private readonly GeometryBuffer<SurfaceVertex> buffer = new(
        gl,
        (3, Float),
        (3, Float),
        (4, Float),
        (2, Float),
        (4, UnsignedByte)
    );

    // What keeps its vertices is seldom rebaked, and is baked piece by piece, so as not to need room for much more
    // than it keeps.
    private readonly PieceBaker baker = new(keepsVertices ? int.MaxValue : PieceBaker.SharedFrom);
    private readonly List<Piece> pieces = [];
    private readonly List<Surface> surfaces = [];
    private readonly List<Run> bakedRuns = [];
    private readonly List<Run> runs = [];
    private readonly List<int> shown = [];
    private readonly Covering covering = new();
    private readonly Occlusion occlusion = new();
    private HashCode gathered;
    private int? bakedFingerprint;
    private int casterIndexCount;

    /// <summary>Grows each time the buffer is refilled.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Grows whenever what the set draws may no longer cover all that it did: each time it is rebaked, and each time
    /// the hiding volumes leave out more of it.
    /// </summary>
    public int CoverVersion { get; private set; }

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);
    public Extent Extent => baker.Extent;
    public Extent CasterExtent => baker.CasterExtent;

    public void Add(in Piece piece, int fingerprint)
    {
        pieces.Add(piece);
        gathered.Add(fingerprint);
    }

    /// <summary>Makes the pieces added since the last call the ones that are drawn.</summary>
    public void Commit(in Viewpoint viewpoint)
    {
        gathered.Add(viewpoint);
        var fingerprint = gathered.ToHashCode();
        if (fingerprint != bakedFingerprint)
            Bake(viewpoint);
        (bakedFingerprint, gathered) = (fingerprint, default);
        pieces.Clear();
    }

    public void Draw(in Run run) => buffer.Draw(casterIndexCount + run.FirstIndex, run.IndexCount);

    public void DrawCasters(bool fromAbove)
    {
        if (fromAbove)
            buffer.Draw(baker.FacingSun.Count, baker.FacingUp.Count);
        else
            buffer.Draw(0, baker.FacingSun.Count);
    }

    /// <summary>
    /// Leaves out the triangles that the volumes hide from the camera. Their shadows stay: what lies inside a volume
    /// is in its shadow anyway.
    /// </summary>
    public void Hide(Camera camera, IReadOnlyList<IHidingVolume> volumes)
    {
        var eye = CollectionsMarshal.AsSpan(baker.FacingEye);
        if (covering.Update(camera, volumes, Version, eye, CollectionsMarshal.AsSpan(baker.Vertices), out var hidMore))
            ListShown();
        if (hidMore)
            CoverVersion++;
    }

    /// <summary>
    /// Notes the view of this frame, after <see cref="Hide"/>; if it changed more than by a slide, or what is drawn
    /// before the set may cover less, what others hid is drawn again.
    /// </summary>
    /// <param name="before">
    /// The <see cref="CoverVersion"/> of the set that is drawn before this one and that the picture which finds what
    /// others hide is to have drawn first.
    /// </param>
    /// <returns>Whether it has held long enough to find out what others hide; see <see cref="ShowEverything"/>.</returns>
    public bool Hold(in Matrix4x4 worldToClip, Vector2 size, int before)
    {
        if (occlusion.Hold(worldToClip, size, Version, before))
            ListShown();
        return occlusion.IsDue;
    }

    /// <summary>
    /// Shows every triangle that faces the eye, hidden or not, for the picture that finds out which others hide; each
    /// is numbered by its place among all, and a run's first is <see cref="Run.FirstIndex"/> / 3. Then
    /// <see cref="Keep"/> is to be given that picture.
    /// </summary>
    public void ShowEverything()
    {
        buffer.Refill(casterIndexCount, CollectionsMarshal.AsSpan(baker.FacingEye));
        runs.Clear();
        runs.AddRange(bakedRuns);
    }

    /// <summary>
    /// Leaves out, until the view changes more than by a slide, the triangles that show in no pixel of the numbered
    /// picture.
    /// </summary>
    public void Keep(ReadOnlySpan<uint> numbers)
    {
        occlusion.Learn(numbers, CollectionsMarshal.AsSpan(baker.FacingEye), CollectionsMarshal.AsSpan(baker.Vertices));
        ListShown();
    }

    private void Bake(in Viewpoint viewpoint)
    {
        Version++;
        CoverVersion++;
        occlusion.Forget();
        baker.Clear();
        bakedRuns.Clear();
        var sorted = CollectionsMarshal.AsSpan(pieces);
        sorted.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        if (groupsSurfaces)
            AddSurfaceBySurface(sorted);
        else
            foreach (ref readonly var piece in sorted)
                baker.Add(piece);
        if (keepsVertices)
            baker.Bake(viewpoint);
        else
            baker.Bake(viewpoint, buffer.Map(baker.VertexCount));
        ListRuns();

        if (sortsTriangles)
            foreach (var run in bakedRuns)
                baker.SortNearToFar(run.FirstIndex, run.IndexCount, viewpoint);

        // The shadow casters come first, so that leaving hidden triangles out only ever rewrites the end.
        var indices = baker.Casters;
        indices.Clear();
        indices.AddRange(baker.FacingSun);
        indices.AddRange(baker.FacingUp);
        casterIndexCount = indices.Count;
        indices.AddRange(baker.FacingEye);
        if (keepsVertices)
            buffer.Fill(CollectionsMarshal.AsSpan(baker.Vertices), CollectionsMarshal.AsSpan(indices));
        else
            buffer.Fill(CollectionsMarshal.AsSpan(indices));
        runs.Clear();
        runs.AddRange(bakedRuns);
    }

    private void ListShown()
    {
        var eye = CollectionsMarshal.AsSpan(baker.FacingEye);
        shown.Clear();
        runs.Clear();
        foreach (var run in bakedRuns)
        {
            var first = shown.Count;
            for (var i = run.FirstIndex; i < run.FirstIndex + run.IndexCount; i += 3)
                if (!covering.IsHidden(i / 3) && !occlusion.IsHidden(i / 3))
                    shown.AddRange(eye.Slice(i, 3));
            runs.Add(run with { FirstIndex = first, IndexCount = shown.Count - first });
        }
        buffer.Refill(casterIndexCount, CollectionsMarshal.AsSpan(shown));
    }

    private void AddSurfaceBySurface(ReadOnlySpan<Piece> sorted)
    {
        foreach (ref readonly var piece in sorted)
            if (!surfaces.Contains(piece.Surface))
                surfaces.Add(piece.Surface);
        foreach (var surface in surfaces)
        foreach (ref readonly var piece in sorted)
            if (piece.Surface == surface)
                baker.Add(piece);
        surfaces.Clear();
    }

    private void ListRuns()
    {
        var first = 0;
        var baked = baker.Pieces;
        for (var i = 0; i < baked.Length; i++)
        {
            var (surface, count) = (baked[i].Surface, baker.EyeIndexCount(i));
            if (bakedRuns is [.., var last] && last.Surface == surface)
                bakedRuns[^1] = last with { IndexCount = last.IndexCount + count };
            else
                bakedRuns.Add(new Run(surface, first, count));
            first += count;
        }
    }

    /// <summary>The triangles of one draw call.</summary>
    public readonly record struct Run(Surface Surface, int FirstIndex, int IndexCount);
}
