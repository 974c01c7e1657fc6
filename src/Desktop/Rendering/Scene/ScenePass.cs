using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>
/// Draws what one camera sees over whatever its destination already holds. Edges are smoothed by drawing large and
/// shrinking: when multisampling, software OpenGL shades hidden pixels too, and a buried building is mostly those.
/// </summary>
internal sealed class ScenePass(Gpu gpu)
{
    private const float MostSamples = 2160 * 3840;

    private readonly RenderTarget picture = new(gpu.Gl, TargetKind.ColorWithDepth);
    private readonly Lighting lighting = new(gpu);
    private readonly SceneGeometry geometry = new(gpu.Gl);
    private readonly Vector2[] outline = new Vector2[Extent.MostOutlineCorners];
    private int outlineCorners;
    private uint[] numbers = [];
    private SunLight sun = SunLight.Standard;
    private float night;

    /// <summary>
    /// Gathers what the camera sees of the live scene and draws the maps of its light, for
    /// <see cref="Draw(Camera, Destination)"/>. None of it goes to the destination, so it can be done while the card
    /// still finishes the frame before.
    /// </summary>
    /// <param name="isAnimated">Whether the scene is drawn frame after frame, so that its shadows may lag a little.</param>
    public void Prepare(Camera camera, bool isAnimated)
    {
        (sun, night) = (SunLight.Current, Nightfall.Share);
        geometry.Begin(camera, night);
        var renderers = MeshRenderer.Live;
        for (var i = 0; i < renderers.Count; i++)
            if (camera.Sees(renderers[i].Owner.Layer))
                geometry.Add(renderers[i], camera);
        foreach (ref readonly var entry in FrameMeshes.Current)
            if (camera.Sees(entry.Layer))
                geometry.Add(entry.Mesh, entry.LocalToWorld, entry.Material);
        Prepare(camera, HidingVolumes.Live, isAnimated);
    }

    /// <summary>Draws what was last prepared for the camera.</summary>
    public void Draw(Camera camera, Destination destination)
    {
        if (DrawLarge(camera, destination))
            Shrink(destination);
    }

    /// <summary>
    /// Draws what was last prepared for the camera into the large picture alone, and returns whether there is one for
    /// <see cref="Shrink"/> to put on the destination. Until it is shrunk, the card may go on shading it while other
    /// work is done.
    /// </summary>
    public bool DrawLarge(Camera camera, Destination destination)
    {
        if (geometry.Extent.IsEmpty)
            return false;

        var size = destination.Area.Size;
        size *= Math.Min(
            IsBlurred(camera) ? 1 : Quality.Current.Supersampling,
            MathF.Sqrt(MostSamples / (size.X * size.Y))
        );
        picture.Resize((int)size.X, (int)size.Y);
        var worldToClip = OnWholePixels(camera.WorldToView * Projection(camera), picture.Whole.Area.Size);
        if (geometry.Still.Hold(worldToClip, picture.Whole.Area.Size, geometry.Settled.CoverVersion))
        {
            FindHidden(camera, worldToClip);
            gpu.Lap("hidden still");
        }

        gpu.DrawTo(picture.Whole);
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Lap("clear scene");
        Draw(geometry.Settled, worldToClip);
        gpu.Lap("settled");
        Draw(geometry.Moving, worldToClip);
        gpu.Lap("moving");
        Draw(geometry.Still, worldToClip);
        gpu.Lap("still");
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        Draw(geometry.SeeThrough, worldToClip);
        gpu.Gl.DepthMask(true);
        gpu.Lap("see-through");

        // Shrinking is costly in software, and much of the screen is only sky. Without perspective, all that is drawn lies
        // within the outline of the box around it, grown by what a pixel of the shrunk picture reads on either side.
        var pixel = new Vector2(2) / destination.Area.Size;
        outlineCorners = camera.IsOrthographic
            ? geometry.Extent.Outline(worldToClip, pixel + pixel * destination.Area.Size / size, outline)
            : 0;
        return true;
    }

    /// <summary>Puts the picture that <see cref="DrawLarge"/> drew last on the destination that it was drawn for.</summary>
    public void Shrink(Destination destination)
    {
        gpu.Copy(picture, destination, blend: true, outline.AsSpan(0, outlineCorners));
        gpu.Lap("shrink");
    }

    /// <summary>Draws one model alone, by day.</summary>
    public void Draw(Camera camera, IReadOnlyList<MeshRenderer> model, Destination destination)
    {
        (sun, night) = (SunLight.Standard, 0);
        geometry.Begin(camera, night);
        foreach (var part in model)
            geometry.Add(part, camera);
        // Drawn whole, whatever the live scene has in front of it.
        Prepare(camera, hiding: [], destination.IsWindow);
        Draw(camera, destination);
    }

    private static bool IsBlurred(Camera camera) =>
        camera.ScreenPass is { Shading: Shading.Blur } blur && blur.Properties.GetFloat(ShaderNames.Width) >= 2;

    // The game's space is left-handed with z ahead, which is just how clip space lies: nothing is mirrored.
    private static Matrix4x4 Projection(Camera camera)
    {
        var half = camera.HalfExtentAt(1);
        if (camera.IsOrthographic)
            return new Extent(new(-half, camera.Near), new(half, camera.Far)).ToClip();

        var range = camera.Far - camera.Near;
        var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (camera.Far + camera.Near) / range);
        (projection.M34, projection.M43, projection.M44) = (1, -2 * camera.Far * camera.Near / range, 0);
        return projection;
    }

    private void Prepare(Camera camera, IReadOnlyList<IHidingVolume> hiding, bool isAnimated)
    {
        geometry.Commit(Viewpoint.Of(camera, sun));
        // Not what moves: it is rebaked every frame, and is seldom buried. The settled ground's layers are, under the
        // layer above them and between their own rectangles.
        geometry.Settled.Hide(camera, hiding);
        geometry.Still.Hide(camera, hiding);
        gpu.Lap("gather");
        if (!geometry.Extent.IsEmpty)
            lighting.Update(geometry, sun, night, isAnimated);
    }

    // A camera without perspective is moved to the nearest whole pixel of the picture: as it slides, the picture then
    // slides by whole pixels, so what still triangles hide stays known, and nobody sees a quarter of a window pixel.
    private static Matrix4x4 OnWholePixels(Matrix4x4 worldToClip, Vector2 size)
    {
        if (worldToClip is not { M14: 0, M24: 0, M34: 0, M44: 1 })
            return worldToClip;
        var pixel = new Vector2(2) / size;
        var snapped = pixel * Vector2.Round(worldToClip.Translation.AsVector2() / pixel);
        (worldToClip.M41, worldToClip.M42) = (snapped.X, snapped.Y);
        return worldToClip;
    }

    // The rectangle of the area that the box covers.
    private static PixelArea Covered(PixelArea area, Matrix4x4 worldToClip, Extent extent, float margin = 0)
    {
        var (min, max) = extent.Transformed(worldToClip);
        var half = area.Size / 2;
        var edge = new Vector2(margin);
        return area.Part(
            half + half * new Vector2(min.X, min.Y) - edge,
            half + half * new Vector2(max.X, max.Y) + edge
        );
    }

    /// <summary>
    /// Draws the still set just as the scene will, with each triangle's number for its colour, and leaves out those
    /// that no pixel holds until the view changes. The settled set goes first, into depth alone: the ground's layers
    /// bury most of the building, and they only cover less when that set is rebaked or left out further. The picture
    /// is the scene's own, cleared before the scene.
    /// </summary>
    private void FindHidden(Camera camera, Matrix4x4 worldToClip)
    {
        var still = geometry.Still;
        gpu.DrawTo(picture.Whole);
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.ColorMask(false, false, false, false);
        DrawNumbered(geometry.Settled, worldToClip);
        gpu.Gl.ColorMask(true, true, true, true);
        still.ShowEverything();
        DrawNumbered(still, worldToClip);

        // Only where the still set may be; a pixel's worth further, lest rounding lose an edge.
        var whole = picture.Whole.Area;
        var (x, y, width, height) = camera.IsOrthographic
            ? Covered(whole, worldToClip, still.Extent, margin: 1)
            : whole;
        if (numbers.Length < width * height)
            numbers = new uint[whole.Width * whole.Height];
        var read = numbers.AsSpan(0, width * height);
        gpu.Gl.ReadPixels(x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, read);
        still.Keep(read);
    }

    private void DrawNumbered(PieceSet set, Matrix4x4 worldToClip)
    {
        foreach (ref readonly var run in set.Runs)
        {
            var lowestY = run.Surface.LowestY;
            var program = gpu.Use("Surface.vert", "Numbers.frag", lowestY is null ? 0 : ShaderFeatures.Clipped);
            program.Set("worldToClip", worldToClip);
            program.Set("lowestY", lowestY ?? 0);
            program.Set("firstTriangle", run.FirstIndex / 3);
            gpu.Switch(EnableCap.ClipDistance0, lowestY is not null);
            set.Draw(run);
        }
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }

    private void Draw(PieceSet set, Matrix4x4 worldToClip)
    {
        foreach (ref readonly var run in set.Runs)
        {
            var (isLit, texture, lowestY) = run.Surface;
            var features =
                (isLit ? lighting.Features : 0)
                | (texture is null ? 0 : ShaderFeatures.Textured)
                | (lowestY is null ? 0 : ShaderFeatures.Clipped);
            var program = gpu.Use("Surface.vert", "Surface.frag", features);
            program.Set("worldToClip", worldToClip);
            program.Set("lowestY", lowestY ?? 0);
            if (isLit)
                lighting.Apply(program);
            if (texture is not null)
                gpu.Textures.Bind(texture, unit: 0);
            gpu.Switch(EnableCap.ClipDistance0, lowestY is not null);
            set.Draw(run);
            gpu.HandOver();
        }
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }
}
