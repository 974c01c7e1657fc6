namespace Halvex;

/// <summary>Copies its camera's picture through a material while it is on.</summary>
public sealed class CameraPostProcess : Component
{
    public bool isOn;
    public Material? material;

    protected override void OnLateUpdate() => this.Get<Camera>()?.ScreenPass = isOn ? material : null;

    protected override void OnDisable() => this.Get<Camera>()?.ScreenPass = null;
}
