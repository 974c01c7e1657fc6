namespace Brindlemoor.Foundation;

/// <summary>Carries points between the world's camera and the interface's, so an effect can start where an object is seen.</summary>
public sealed class CameraExchange : Component
{
    public required Camera uiCamera;
    public required Camera mainCamera;

    private static readonly PerBoot<CameraExchange?> instance = new();

    public static CameraExchange? Instance => instance.Value = instance.Value.OrNull() ?? Scenes.Find<CameraExchange>();

    public Vector3 MainToUI(Vector3 position) => uiCamera.ViewportToWorld(mainCamera.WorldToViewport(position));

    public Vector3 UIToMain(Vector3 position) => mainCamera.ViewportToWorld(uiCamera.WorldToViewport(position));

    public float GetPercentCamera() => mainCamera.OrthographicSize / uiCamera.OrthographicSize;
}
