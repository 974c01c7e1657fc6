using System.Diagnostics.CodeAnalysis;

namespace Halvex;

/// <summary>
/// Pictures one object into a texture with a camera of its own, far from everything else. On a host that draws
/// nothing the picture is its background alone.
/// </summary>
public class PreviewGenerator
{
    public const int MaxTextureSize = 2048;

    private static readonly PerBoot<PreviewGenerator> shared = new(() => new());
    private static readonly PerBoot<int> queued = new();

    /// <summary>Where objects are moved for their picture.</summary>
    public Vector3 previewPosition = new(9999, 9999, -9999);

    /// <summary>How much further each picture already under way moves the next, so that they do not overlap.</summary>
    public Vector3 latePreviewOffset = new(100, 100, 0);

    public bool transparentBackground = true;
    public Color solidBackgroundColor = new(0.3f, 0.3f, 0.3f, 1);
    public TextureFilter imageFilterMode = TextureFilter.Point;
    public ImageSizeType sizingType = ImageSizeType.PixelsPerUnit;
    public int pixelPerUnit = 32;
    public int width = 256;
    public int height = 256;
    public CaptureTiming captureTiming = CaptureTiming.Instant;

    /// <summary>Frames or seconds to wait for a picture that is not taken at once.</summary>
    public float timingCounter = 1;

    public Action<Texture?>? onCapturedCallback;
    public Action<SceneObject>? onPreCaptureCallback;

    public enum ImageSizeType
    {
        PixelsPerUnit = 0,
        Fit = 1,
        Fill = 2,
        Stretch = 3,
    }

    public enum CaptureTiming
    {
        Instant = 0,
        EndOfFrame = 1,
        NextFrame = 2,
        NextSecond = 3,
        NextSecondRealtime = 4,
    }

    /// <summary>A generator with the usual settings, shared by all who take it.</summary>
    public static PreviewGenerator Default => shared.Value;

    /// <summary>Pictures under way.</summary>
    public static int LatePreviewQueued
    {
        get => queued.Value;
        private set => queued.Value = value;
    }

    public PreviewGenerator Copy() => (PreviewGenerator)MemberwiseClone();

    public PreviewGenerator OnCaptured(Action<Texture?>? callback)
    {
        onCapturedCallback = callback;
        return this;
    }

    public PreviewGenerator OnPreCaptured(Action<SceneObject>? callback)
    {
        onPreCaptureCallback = callback;
        return this;
    }

    public PreviewGenerator SetTiming(CaptureTiming timing, float? counter = null)
    {
        captureTiming = timing;
        timingCounter = counter ?? timingCounter;
        return this;
    }

    /// <summary>Whether the object shows anything: an enabled renderer on it or on an active child.</summary>
    public static bool CanCreatePreview([NotNullWhen(true)] SceneObject? go) =>
        go.Exists() && go.GetAllInChildren<MeshRenderer>().Exists(renderer => renderer.Enabled);

    /// <summary>
    /// Pictures the object, or with <paramref name="clone"/> a copy of it. A picture taken at once is returned; a
    /// timed one comes only through <see cref="onCapturedCallback"/>. Without anything to show, both give null.
    /// </summary>
    public Texture? CreatePreview(SceneObject? go, bool clone = false)
    {
        if (!CanCreatePreview(go))
        {
            onCapturedCallback?.Invoke(null);
            return null;
        }

        var home = go.Transform.Position;
        var pictured = clone ? go.Instantiate() : go;
        pictured.Transform.Position = previewPosition + latePreviewOffset * LatePreviewQueued;
        var bounds = ObjectUtils.GetRendererBounds(pictured);
        var size = ImageSize(bounds.Extents);
        var camera = MakeCamera(bounds);
        LatePreviewQueued++;
        var dummy = DummyBehaviour.Create("Preview dummy");

        void CleanUp()
        {
            LatePreviewQueued--;
            if (clone)
                pictured.DestroyNow();
            else if (pictured.Exists())
                pictured.Transform.Position = home;
            camera.Owner.DestroyNow();
            dummy.Owner.DestroyNow();
        }

        if (captureTiming == CaptureTiming.Instant)
            return Capture(pictured, camera, size, CleanUp);
        dummy.StartRoutine(CaptureLater(pictured, camera, size, CleanUp));
        return null;
    }

    /// <summary>The picture's size in pixels for an object of these half-sizes, at most 2048 either way.</summary>
    public Vector2Int ImageSize(Vector3 extents)
    {
        var (across, up) = (2 * extents.X, 2 * extents.Y);
        var (w, h) = sizingType switch
        {
            ImageSizeType.Stretch => (width, height),
            ImageSizeType.PixelsPerUnit => (Up(across * pixelPerUnit), Up(up * pixelPerUnit)),
            _ => Scaled(across, up),
        };
        if (w > MaxTextureSize || h > MaxTextureSize)
        {
            var shrink = Math.Min((float)MaxTextureSize / w, (float)MaxTextureSize / h);
            (w, h) = (Up(w * shrink), Up(h * shrink));
        }
        return new(Math.Max(w, 1), Math.Max(h, 1));
    }

    private static int Up(float pixels) => (int)MathF.Ceiling(pixels);

    private (int, int) Scaled(float across, float up)
    {
        var (rx, ry) = (width / across, height / up);
        var r = sizingType == ImageSizeType.Fit ? MathF.Min(rx, ry) : MathF.Max(rx, ry);
        return (Up(across * r), Up(up * r));
    }

    /// <summary>A disabled camera that looks along z at the whole box and no further.</summary>
    private Camera MakeCamera(Bounds bounds)
    {
        var extents = bounds.Extents;
        var camera = new Camera
        {
            Enabled = false,
            IsOrthographic = true,
            OrthographicSize = extents.Y,
            FixedAspect = extents.Y > 0 ? extents.X / extents.Y : 1,
            Near = 0.01f,
            Far = 2 * extents.Z + 4,
            Background = transparentBackground ? default : solidBackgroundColor,
        };
        new SceneObject("Preview generator camera").Add(camera);
        camera.Transform.Position = bounds.Center - Vector3.UnitZ * (extents.Z + 2);
        return camera;
    }

    private IEnumerator<Wait> CaptureLater(SceneObject pictured, Camera camera, Vector2Int size, Action cleanUp)
    {
        switch (captureTiming)
        {
            case CaptureTiming.EndOfFrame:
                yield return Wait.EndOfFrame;
                break;
            case CaptureTiming.NextFrame:
                for (var frame = 0; frame < timingCounter; frame++)
                    yield return Wait.Frame;
                break;
            default:
                yield return Wait.Seconds(timingCounter, realtime: captureTiming == CaptureTiming.NextSecondRealtime);
                break;
        }
        if (pictured.Exists())
            Capture(pictured, camera, size, cleanUp);
        else
        {
            cleanUp();
            onCapturedCallback?.Invoke(null);
        }
    }

    private Texture Capture(SceneObject pictured, Camera camera, Vector2Int size, Action cleanUp)
    {
        Texture picture;
        var parts = pictured.GetAllInChildren<IPreviewComponent>();
        try
        {
            onPreCaptureCallback?.Invoke(pictured);
            parts.ForEach(part => part.OnPreviewCapturing(this));
            picture = Render(pictured, camera, size);
            parts.ForEach(part => part.OnPreviewCaptured(this));
        }
        finally
        {
            cleanUp();
        }
        onCapturedCallback?.Invoke(picture);
        return picture;
    }

    private Texture Render(SceneObject pictured, Camera camera, Vector2Int size)
    {
        var picture = new Texture(size.X, size.Y) { Smooth = imageFilterMode != TextureFilter.Point };
        if (App.FindService<IOffscreenRenderer>() is { } renderer)
        {
            var shown = pictured
                .GetAllInChildren<MeshRenderer>()
                .FindAll(part => part is { Enabled: true, Mesh: not null });
            picture.Write(0, 0, size.X, size.Y, renderer.Capture(camera, shown, size.X, size.Y).Pixels);
        }
        else if (!transparentBackground)
        {
            for (var y = 0; y < size.Y; y++)
            for (var x = 0; x < size.X; x++)
                picture[x, y] = solidBackgroundColor;
        }
        return picture;
    }
}
