namespace Halvex;

/// <summary>
/// Keeps at least a given half-width and half-height in view, or field of view across and up, on every screen
/// shape; with <see cref="isMax"/>, at most.
/// </summary>
public sealed class CameraMaintainer : Component
{
    public Vector2 orthoSize = new(9, 16);
    public Vector2 perspFOV = new(40, 60);
    public bool isMax;
    public Camera? cam;

    public void Fit()
    {
        if ((cam ??= this.Get<Camera>()) is not { } camera)
            return;
        var aspect = camera.Aspect;
        if (aspect == 0 || float.IsNaN(aspect))
            return;
        if (camera.IsOrthographic)
        {
            var toShowWidth = orthoSize.X / aspect;
            camera.OrthographicSize = isMax ? MathF.Min(orthoSize.Y, toShowWidth) : MathF.Max(orthoSize.Y, toShowWidth);
        }
        else
        {
            var across = float.DegreesToRadians(perspFOV.X);
            var toShowWidth = float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(across / 2) / aspect));
            camera.FieldOfView = isMax ? MathF.Min(perspFOV.Y, toShowWidth) : MathF.Max(perspFOV.Y, toShowWidth);
        }
    }

    protected override void OnWake() => Fit();

    protected override void OnEnable() => Fit();

    // The window can change shape while the game runs.
    protected override void OnScreenResized() => Fit();
}
