using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>
/// Which triangles of a baked set are hidden by others of the same set, or by what is drawn before it, wherever they
/// fall, for as long as the view holds. It is learnt from a picture in which each pixel holds the number of the set's
/// triangle drawn there: with the depths that the scene itself gets, a triangle that shows in no pixel of it shows in
/// none of the scene's either, so leaving it out changes nothing. Only what stays is in that picture, the set's own
/// triangles and those drawn before it that keep still, since what moves may go and uncover what it hides; once those
/// may cover less, the answers go.
/// </summary>
/// <remarks>
/// A view without perspective that only slides by whole pixels, as the scene's camera does while it sinks with the
/// ground, shifts the whole picture and every sample with it, and leaves what covers what as it was: the answers carry
/// over. A slide by part of a pixel would not do: a sliver that fell between the samples could come to cover one.
/// </remarks>
internal sealed class Occlusion
{
    // A camera that comes to rest, or only slides, is given a moment to show that it has, since the picture costs
    // about a frame. One that sinks with the ground slides in every frame, and answers lost on the way are learnt anew.
    private const int FramesToHold = 2;

    private readonly List<bool> shows = [];
    private View view;
    private View learnt;
    private int heldFrames;

    /// <summary>Whether the triangles' answers are known for the view as it is, or for one that it slid from.</summary>
    public bool IsKnown { get; private set; }

    /// <summary>Whether the view has held, or only slid, long enough to be worth a numbered picture.</summary>
    public bool IsDue => heldFrames >= FramesToHold && !IsKnown;

    public bool IsHidden(int triangle) => IsKnown && !shows[triangle];

    /// <summary>Notes the view of this frame.</summary>
    /// <param name="setVersion">Changes whenever the triangles do.</param>
    /// <param name="beforeVersion">Changes whenever what is drawn before them, and so in the picture, may cover less.</param>
    /// <returns>Whether the answers were known and no longer are.</returns>
    public bool Hold(in Matrix4x4 worldToClip, Vector2 size, int setVersion, int beforeVersion = 0)
    {
        var now = new View(worldToClip, size, (setVersion, beforeVersion));
        heldFrames = now == view || now.Slides(view) ? heldFrames + 1 : 0;
        if (now == view)
            return false;
        view = now;
        var wasKnown = IsKnown;
        IsKnown &= now.Slides(learnt);
        return wasKnown && !IsKnown;
    }

    /// <summary>Drops the answers, as a rebake of the set must before its triangles are listed anew.</summary>
    public void Forget() => IsKnown = false;

    /// <param name="numbers">The pixels of the numbered picture, each a triangle's number plus one, or 0 for none.</param>
    /// <param name="eye">Three vertex numbers for each triangle.</param>
    public void Learn(ReadOnlySpan<uint> numbers, ReadOnlySpan<int> eye, ReadOnlySpan<SurfaceVertex> vertices)
    {
        shows.Clear();
        CollectionsMarshal.SetCount(shows, eye.Length / 3);
        var flags = CollectionsMarshal.AsSpan(shows);
        flags.Clear();
        foreach (var number in numbers)
            if (number != 0)
                flags[(int)number - 1] = true;

        // What is not wholly in the picture may slide into it, with no pixel of the picture to say what covers it.
        for (var i = 0; i < flags.Length; i++)
            flags[i] |= !(
                view.Holds(vertices[eye[3 * i]].Position)
                && view.Holds(vertices[eye[3 * i + 1]].Position)
                && view.Holds(vertices[eye[3 * i + 2]].Position)
            );
        (learnt, IsKnown) = (view, true);
    }

    private readonly record struct View(Matrix4x4 WorldToClip, Vector2 Size, (int Set, int Before) Versions)
    {
        /// <summary>
        /// Whether this view is the other moved by whole pixels across and by any way along the line of sight, without
        /// perspective.
        /// </summary>
        public bool Slides(in View other)
        {
            var (turn, otherTurn) = (WorldToClip, other.WorldToClip);
            (turn.Translation, otherTurn.Translation) = (default, default);
            var pixels = (WorldToClip.Translation - other.WorldToClip.Translation).AsVector2() * Size / 2;
            return (Size, Versions) == (other.Size, other.Versions)
                && turn == otherTurn
                && (turn.M14, turn.M24, turn.M34, turn.M44) == (0, 0, 0, 1)
                && IsWhole(pixels.X)
                && IsWhole(pixels.Y);
        }

        // Far finer than the driver places a corner, and far coarser than the rounding of a snapped translation.
        private static bool IsWhole(float pixels) => MathF.Abs(pixels - MathF.Round(pixels)) < 1e-3f;

        public bool Holds(Vector3 point)
        {
            var clip = Vector4.Transform(point, WorldToClip);
            return MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && MathF.Abs(clip.Z) <= clip.W;
        }
    }
}
