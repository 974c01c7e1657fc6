using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>Draws the running engine's cameras and canvases with OpenGL. It only ever reads the scene.</summary>
public sealed class Renderer : IOffscreenRenderer
{
    private const float GizmoWidth = 1.5f;

    private readonly Gpu gpu;
    private readonly SkyPass sky;
    private readonly BlurPass blur;
    private readonly FlatPass flat;
    private readonly FlatPass overlay;
    private readonly ScenePass captures;
    private readonly List<ScenePass> cameraPasses = [];
    private readonly RenderTarget screenCapture;
    private readonly RenderTarget cameraCapture;
    private readonly DrawList canvases = new();
    private readonly FlatShapes shapes = new();
    private readonly Sky plainSky = new();
    private int nextBatch;
    private bool isPrepared;
    private (ScenePass Pass, Destination Destination)? unfinished;

    /// <param name="gl">The current context, which owns all that the renderer makes and frees it when it ends.</param>
    public Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        sky = new SkyPass(gpu);
        blur = new BlurPass(gpu);
        flat = new FlatPass(gpu);
        overlay = new FlatPass(gpu);
        captures = new ScenePass(gpu);
        screenCapture = new RenderTarget(gl, TargetKind.Color);
        cameraCapture = new RenderTarget(gl, TargetKind.Color);
    }

    /// <summary>Times each pass of the frames drawn while it is set, at some cost to them.</summary>
    public PassTimes? Times
    {
        get => gpu.Times;
        set => gpu.Times = value;
    }

    /// <summary>
    /// Does what the next frame needs before it draws into the window: what each camera sees and the maps of its
    /// light. None of it touches the window or the interface, so it can be done while the card still shades the frame
    /// before, which is then finished and shown.
    /// </summary>
    public void Prepare() => Prepare(isAnimated: true);

    /// <summary>
    /// Draws a frame into the window's back buffer, preparing it first unless that was done. It may leave the end of
    /// the frame to <see cref="Finish"/>, which must come before the frame is shown.
    /// </summary>
    public void Draw(WindowLayout layout)
    {
        Finish();
        if (layout.HasSideBars)
            sky.DrawSideBars(Sky.Current ?? plainSky, Destination.InWindow(layout.Window), layout.Picture);
        DrawFrame(Destination.InWindow(layout.Picture));
    }

    /// <summary>
    /// Puts the scene's picture of the frame last drawn on the window and the interface over it. The picture is left
    /// until now because shrinking it waits for the card to shade all of it, time in which this thread can step and
    /// prepare the next frame instead.
    /// </summary>
    public void Finish()
    {
        if (unfinished is not var (pass, destination))
            return;

        unfinished = null;
        pass.Shrink(destination);
        gpu.HandOver();
        DrawOver(destination);
    }

    public Texture CaptureScreen()
    {
        Finish();
        screenCapture.Resize(Screen.Width, Screen.Height);
        DrawFrame(screenCapture.Whole);
        Finish();
        return gpu.Read(screenCapture.Whole);
    }

    public Texture Capture(Camera camera, IReadOnlyList<MeshRenderer> model, int width, int height)
    {
        captures.Draw(camera, model, BeginCapture(camera, width, height));
        return gpu.Read(cameraCapture.Whole);
    }

    private Destination BeginCapture(Camera camera, int width, int height)
    {
        cameraCapture.Resize(width, height);
        gpu.Clear(cameraCapture.Whole, camera.Background);
        return cameraCapture.Whole;
    }

    private void Prepare(bool isAnimated)
    {
        if (isPrepared)
            return;

        var cameras = Camera.Live;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].LayerMask != 0)
                PassOf(i).Prepare(cameras[i], isAnimated);
        isPrepared = true;
    }

    // The interface is gathered here and not in Prepare, as the frame before may not be finished yet: gathering paints
    // into the pictures that its interface is drawn from.
    private void DrawFrame(Destination destination)
    {
        LoadCanvases();
        gpu.Lap("canvas upload");
        Prepare(isAnimated: destination.IsWindow);
        isPrepared = false;
        var cameras = Camera.Live;
        if (cameras is not [{ IsOverlay: false }, ..])
            sky.Draw(Sky.Current ?? plainSky, destination);

        Camera? awaitingPass = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            DrawUpTo(camera.Order, ref awaitingPass, destination);
            DrawBackdrop(camera, destination);
            if (camera.LayerMask != 0)
            {
                var pass = PassOf(i);
                if (awaitingPass is not null || !OnlyCanvasesOver(cameras, i))
                    pass.Draw(camera, destination);
                else if (pass.DrawLarge(camera, destination))
                {
                    AddGizmos();
                    unfinished = (pass, destination);
                    return;
                }
            }
            if (camera.ScreenPass is not null)
                awaitingPass = camera;
        }
        DrawUpTo(int.MaxValue, ref awaitingPass, destination);
        AddGizmos();
        DrawOver(destination);
    }

    // What goes over the last camera's picture: the rest of the interface and the gizmos. Shading the frame's last
    // draws may start before it is shown, while the next one is prepared.
    private void DrawOver(Destination destination)
    {
        Camera? noPass = null;
        DrawUpTo(int.MaxValue, ref noPass, destination);
        if (shapes.Indices.Length > 0)
            overlay.Draw(shapes, null, destination);
        gpu.HandOver();
        gpu.Lap("interface");
        gpu.Textures.EndFrame();
    }

    // Whether only the interface and the gizmos go over the camera's picture, which can then wait for Finish: no later
    // camera draws or reads the destination.
    private static bool OnlyCanvasesOver(IReadOnlyList<Camera> cameras, int index)
    {
        if (cameras[index].ScreenPass is not null)
            return false;
        for (var i = index + 1; i < cameras.Count; i++)
            if (cameras[i] is not { IsOverlay: true, LayerMask: 0, ScreenPass: null })
                return false;
        return true;
    }

    private void LoadCanvases()
    {
        Canvases.Draw(canvases);

        // A portrait is drawn by this same renderer, so it must be ready before the frame's own passes begin.
        foreach (var texture in canvases.Textures)
            texture.Prepare();
        flat.Load(canvases.Vertices, canvases.Indices);
        nextBatch = 0;
    }

    private void DrawBackdrop(Camera camera, Destination destination)
    {
        if (camera.IsOverlay)
            return;
        if (Sky.Current is { } backdrop)
            sky.Draw(backdrop, destination);
        else
            gpu.Clear(destination, camera.Background.WithAlpha(1));
        gpu.Lap("sky");
    }

    private ScenePass PassOf(int camera)
    {
        while (cameraPasses.Count <= camera)
            cameraPasses.Add(new ScenePass(gpu));
        return cameraPasses[camera];
    }

    private void DrawUpTo(int order, ref Camera? awaitingPass, Destination destination)
    {
        if (awaitingPass is { ScreenPass: { } material } && awaitingPass.ScreenPassOrder <= order)
        {
            DrawCanvasesBelow(awaitingPass.ScreenPassOrder, destination);
            gpu.Lap("interface");
            DrawScreenPass(material, destination);
            gpu.Lap("screen pass");
            awaitingPass = null;
        }
        DrawCanvasesBelow(order, destination);
        gpu.Lap("interface");
    }

    private void DrawCanvasesBelow(int order, Destination destination)
    {
        var batches = canvases.Batches;
        for (
            ;
            nextBatch < batches.Length && (batches[nextBatch].SortOrder < order || order == int.MaxValue);
            nextBatch++
        )
            flat.Draw(batches[nextBatch], destination);
    }

    private void DrawScreenPass(Material material, Destination destination)
    {
        if (material.Shading == Shading.Blur)
            blur.Draw(material.Properties.GetFloat(ShaderNames.Width), destination);
        if (material.Color == Color.White)
            return;

        shapes.AddGradient(new Rect(Vector2.Zero, destination.Area.Size), material.Color, material.Color);
        gpu.Gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha);
        overlay.Draw(shapes, null, destination);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void AddGizmos()
    {
        if (Gizmos.Lines.Count == 0 || Camera.Main is not { } camera)
            return;

        foreach (var (from, to, color) in Gizmos.Lines)
            shapes.AddLine(
                camera.WorldToScreen(from).AsVector2(),
                camera.WorldToScreen(to).AsVector2(),
                GizmoWidth,
                color
            );
    }
}
