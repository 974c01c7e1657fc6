using Halvex;

namespace Brindlemoor.Foundation;

/// <summary>Keeps the width that a camera shows between two reference shapes, so narrow and wide screens are framed alike.</summary>
public sealed class CameraExtra : Component, IResolutionChangedHandler
{
    public bool showGizmos = true;
    public bool keepMinHorizontalFov = true;
    public Vector2 minReferenceAspect = new(9, 16);
    public bool keepMaxHorizontalFov = true;
    public Vector2 maxReferenceAspect = new(3, 4);
    public float orthographicSizeScaler = 1;

    private Camera? camera;
    private float? originalFov;
    private float? originalSize;

    public Camera Camera =>
        camera ??= this.GetInParents<Camera>() ?? throw new InvalidOperationException($"{this} is under no camera.");

    public float OriginalFov => originalFov ??= Camera.FieldOfView;

    public float OriginalOrthorgraphicSize => originalSize ??= Camera.OrthographicSize;

    public float OrthographicSizeScaler => orthographicSizeScaler;

    private float NarrowAspect => minReferenceAspect.X / minReferenceAspect.Y;

    public static float VFov2HFov(float vfov, float aspect) =>
        2 * MathF.Atan(MathF.Tan(vfov * Maths.DegToRad / 2) * aspect) * Maths.RadToDeg;

    public static float HFov2VFov(float hfov, float aspect) => VFov2HFov(hfov, 1 / aspect);

    public void Apply()
    {
        if (keepMinHorizontalFov)
            KeepMinHorizontalFov();
        if (keepMaxHorizontalFov)
            KeepMaxHorizontalFov();
    }

    [DevCommand("Apply")]
    public void ApplyNewResolution()
    {
        RestoreOriginal();
        Apply();
    }

    [DevCommand("Keep Min Horizontal Fov")]
    public void KeepMinHorizontalFov() => KeepHorizontalFov(NarrowAspect, min: true);

    [DevCommand("Keep Max Horizontal Fov")]
    public void KeepMaxHorizontalFov() => KeepHorizontalFov(maxReferenceAspect.X / maxReferenceAspect.Y, min: false);

    /// <summary>On a screen narrower (<paramref name="min"/>) or wider than the reference, shows the reference's width.</summary>
    public void KeepHorizontalFov(float refAspect, bool min)
    {
        var original = Camera.IsOrthographic ? OriginalOrthorgraphicSize : OriginalFov;
        if (min ? Camera.Aspect >= refAspect : Camera.Aspect <= refAspect)
            return;
        if (Camera.IsOrthographic)
        {
            orthographicSizeScaler = refAspect / Camera.Aspect;
            Camera.OrthographicSize = original * orthographicSizeScaler;
        }
        else
        {
            Camera.FieldOfView = HFov2VFov(VFov2HFov(original, refAspect), Camera.Aspect);
        }
    }

    [DevCommand("Restore Original")]
    public void RestoreOriginal()
    {
        if (Camera.IsOrthographic)
            Camera.OrthographicSize = OriginalOrthorgraphicSize;
        else
            Camera.FieldOfView = OriginalFov;
    }

    /// <summary>Takes whatever the camera has at the next read as its new original values.</summary>
    public void Invalidate() => originalFov = originalSize = null;

    /// <summary>Like the narrow correction, but from the camera's present values and on any screen.</summary>
    public void PreserveHorizontalFov()
    {
        if (Camera.IsOrthographic)
            Camera.OrthographicSize *= NarrowAspect / Camera.Aspect;
        else
            Camera.FieldOfView = VFov2HFov(Camera.FieldOfView, NarrowAspect / Camera.Aspect);
    }

    public float FrustumHeight(float z) =>
        (z - Camera.Transform.Position.Z) * 2 * MathF.Tan(Camera.FieldOfView * Maths.DegToRad / 2);

    public float FrustumWidth(float z) => FrustumHeight(z) * Camera.Aspect;

    /// <summary>The world points under the screen's corners at a world depth, clockwise from the bottom left.</summary>
    public void CalculateFrustumCorners(float z, ref Vector3[]? corners) =>
        Camera.GetWorldCorners(z - Camera.Transform.Position.Z).CopyTo(corners ??= new Vector3[4], 0);

    protected override void OnWake() => Apply();

    protected override void OnScreenResized() => ApplyNewResolution();

    protected override void OnDrawGizmos()
    {
        if (!showGizmos)
            return;
        Gizmos.Color = Color.Green;
        Camera.DrawGizmosFrustum();
    }
}
