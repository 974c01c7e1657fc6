using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>
/// Which triangles of a baked set are hidden by others of the same set wherever they fall, for as long as the view
/// holds. It is learnt from a picture of the set alone in which each pixel holds the number of the triangle drawn
/// there: with the depths that the scene itself gets, a triangle that shows in no pixel of it shows in none of the
/// scene's either, so leaving it out changes nothing. Only the set's own triangles are in that picture, since what
/// moves may go and uncover what it hides.
/// </summary>
internal sealed class Occlusion
{
    // A camera that comes to rest is given a moment to show that it has, since the picture costs about a frame.
    private const int FramesToHold = 2;

    private readonly List<bool> shows = [];
    private (Matrix4x4 WorldToClip, Vector2 Size, int SetVersion) view;
    private int heldFrames;

    /// <summary>Whether the triangles' answers are known for the view as it is.</summary>
    public bool IsKnown { get; private set; }

    /// <summary>Whether the view has held long enough to be worth a numbered picture.</summary>
    public bool IsDue => !IsKnown && heldFrames >= FramesToHold;

    public bool IsHidden(int triangle) => IsKnown && !shows[triangle];

    /// <summary>Notes the view of this frame.</summary>
    /// <param name="setVersion">Changes whenever the triangles do.</param>
    /// <returns>Whether the answers were known and no longer are.</returns>
    public bool Hold(in Matrix4x4 worldToClip, Vector2 size, int setVersion)
    {
        var now = (worldToClip, size, setVersion);
        if (now == view)
        {
            heldFrames++;
            return false;
        }
        (view, heldFrames) = (now, 0);
        var wasKnown = IsKnown;
        IsKnown = false;
        return wasKnown;
    }

    /// <summary>Drops the answers, as a rebake of the set must before its triangles are listed anew.</summary>
    public void Forget() => IsKnown = false;

    /// <param name="numbers">The pixels of the numbered picture, each a triangle's number plus one, or 0 for none.</param>
    public void Learn(ReadOnlySpan<uint> numbers, int triangleCount)
    {
        shows.Clear();
        CollectionsMarshal.SetCount(shows, triangleCount);
        var flags = CollectionsMarshal.AsSpan(shows);
        flags.Clear();
        foreach (var number in numbers)
            if (number != 0)
                flags[(int)number - 1] = true;
        IsKnown = true;
    }
}
