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
    /// Does what the next frame needs before it draws into the window: the interface's triangles, what each camera
    /// sees and the maps of its light. None of it touches the window, so it can be done while the card still finishes
    /// the frame before, which is then shown.
    /// </summary>
    public void Prepare() => Prepare(isAnimated: true);

    /// <summary>Draws a frame into the window's back buffer, preparing it first unless that was done.</summary>
    public void Draw(WindowLayout layout)
    {
        if (layout.HasSideBars)
            sky.DrawSideBars(Sky.Current ?? plainSky, Destination.InWindow(layout.Window), layout.Picture);
        DrawFrame(Destination.InWindow(layout.Picture));
    }

    public Texture CaptureScreen()
    {
        screenCapture.Resize(Screen.Width, Screen.Height);
        DrawFrame(screenCapture.Whole);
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

        LoadCanvases();
        gpu.Lap("canvas upload");
        var cameras = Camera.Live;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].LayerMask != 0)
                PassOf(i).Prepare(cameras[i], isAnimated);
        isPrepared = true;
    }

    private void DrawFrame(Destination destination)
    {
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
            DrawCamera(camera, i, destination);
            if (camera.ScreenPass is not null)
                awaitingPass = camera;
        }
        DrawUpTo(int.MaxValue, ref awaitingPass, destination);
        DrawGizmos(destination);
        // Shading the frame's last draws may start before it is shown, while the next one is prepared.
        gpu.HandOver();
        gpu.Lap("interface");
        gpu.Textures.EndFrame();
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

    private void DrawCamera(Camera camera, int index, Destination destination)
    {
        if (!camera.IsOverlay)
        {
            if (Sky.Current is { } backdrop)
                sky.Draw(backdrop, destination);
            else
                gpu.Clear(destination, camera.Background.WithAlpha(1));
            gpu.Lap("sky");
        }
        if (camera.LayerMask != 0)
            PassOf(index).Draw(camera, destination);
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

    private void DrawGizmos(Destination destination)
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
        overlay.Draw(shapes, null, destination);
    }
}
