using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>
/// The depths of the shadow casters as seen from the sun or from straight above. What stands still is drawn once and
/// copied, and what has settled is drawn over a copy of that; only what moves is drawn again. Each redraw goes to the
/// other of two maps: copying into the one that the frame before reads would wait until the card has shaded it.
/// </summary>
internal sealed class CasterMap(Gpu gpu, bool fromAbove)
{
    private const float ExtentStep = 2;

    private readonly RenderTarget still = new(gpu.Gl, TargetKind.Depth);
    private readonly RenderTarget settled = new(gpu.Gl, TargetKind.Depth);
    private readonly RenderTarget[] maps =
    [
        new(gpu.Gl, fromAbove ? TargetKind.Depth : TargetKind.Shadow),
        new(gpu.Gl, fromAbove ? TargetKind.Depth : TargetKind.Shadow),
    ];

    // Where the casters that move were drawn last into each map: only there does it differ from the settled one.
    private readonly PixelArea?[] moved = new PixelArea?[2];
    private Extent covered = Extent.Empty;
    private int stillVersion;
    private int settledVersion;
    private int movingVersion;
    private int framesBehind;
    private int current;

    public RenderTarget Depths => maps[current];
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The width, height and depth that the map spans, in world units.</summary>
    public Vector3 Span { get; private set; }

    /// <summary>
    /// Redraws the map, unless what moves or has settled may still go unshown for some frames, and says whether it did.
    /// </summary>
    /// <param name="mayWait">A change may go unshown for one more frame even when it has been for long enough.</param>
    public bool Update(SceneGeometry scene, Vector3 toLight, int size, int framesToLag = 0, bool mayWait = false)
    {
        var resized =
            still.Resize(size, size)
            | settled.Resize(size, size)
            | maps[0].Resize(size, size)
            | maps[1].Resize(size, size);
        var stillIsStale = resized | stillVersion != scene.Still.Version;
        var settledIsStale = settledVersion != scene.Settled.Version;
        var worldToClip = Fit(scene, toLight, startAfresh: stillIsStale | settledIsStale);
        // The ground's layers settle and leave again as they are dug, and while that leaves the map where it was, the
        // large things that stand still need not be drawn again for it. Nor need the settled casters be drawn at once:
        // what settles looks as it did while it moved, and what leaves or comes may show a moment late, as anything
        // that moves does. So they wait for the turn of those that move, and a frame seldom draws them into both maps.
        stillIsStale |= worldToClip != WorldToClip;
        var isBehind = settledIsStale || movingVersion != scene.Moving.Version;
        if (!stillIsStale && (!isBehind || framesBehind++ < framesToLag || mayWait))
            return false;
        settledIsStale |= stillIsStale;

        framesBehind = 0;
        (WorldToClip, stillVersion, settledVersion) = (worldToClip, scene.Still.Version, scene.Settled.Version);
        movingVersion = scene.Moving.Version;
        gpu.Use("Depth.vert", "Depth.frag").Set("worldToClip", worldToClip);
        gpu.Gl.Enable(EnableCap.DepthTest);
        if (stillIsStale)
        {
            gpu.DrawTo(still.Whole);
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
            scene.Still.DrawCasters(fromAbove);
        }
        if (settledIsStale)
        {
            gpu.Blit(still.Whole, settled.Whole, ClearBufferMask.DepthBufferBit);
            gpu.DrawTo(settled.Whole);
            scene.Settled.DrawCasters(fromAbove);
            moved[0] = moved[1] = null;
        }
        current = 1 - current;
        var moving = Covered(scene.Moving.CasterExtent);
        var changed = moved[current] is { } last ? Around(last, moving) : Depths.Whole.Area;
        gpu.Blit(Part(settled, changed), Part(Depths, changed), ClearBufferMask.DepthBufferBit);
        moved[current] = moving;
        gpu.DrawTo(Depths.Whole);
        scene.Moving.DrawCasters(fromAbove);
        return true;
    }

    /// <summary>The texels of the map that an extent in the world covers, and one more all round.</summary>
    private PixelArea Covered(Extent extent)
    {
        if (extent.IsEmpty)
            return default;
        var (min, max) = extent.Transformed(WorldToClip);
        var half = Depths.Whole.Area.Size / 2;
        var texel = Vector2.One;
        return Depths.Whole.Area.Part(
            half + half * new Vector2(min.X, min.Y) - texel,
            half + half * new Vector2(max.X, max.Y) + texel
        );
    }

    private static Destination Part(RenderTarget target, PixelArea area) => target.Whole with { Area = area };

    private static PixelArea Around(PixelArea a, PixelArea b)
    {
        if (a.Width == 0 || a.Height == 0)
            return b;
        if (b.Width == 0 || b.Height == 0)
            return a;
        var (x, y) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        return new PixelArea(x, y, Math.Max(a.Right, b.Right) - x, Math.Max(a.Top, b.Top) - y);
    }

    // The covered box never shrinks while the still set lasts, or a figure at its edge would keep moving the map.
    private Matrix4x4 Fit(SceneGeometry scene, Vector3 toLight, bool startAfresh)
    {
        var casters = scene.StillCasterExtent.With(scene.Moving.CasterExtent);
        casters = (casters.IsEmpty ? default : casters).Snapped(ExtentStep);
        covered = startAfresh ? casters : covered.With(casters);

        var up = Math.Abs(toLight.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var worldToView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toLight, up);
        var inView = covered.Transformed(worldToView);
        Span = inView.Size;
        return worldToView * inView.ToClip();
    }
}
