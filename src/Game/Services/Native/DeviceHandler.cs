namespace Brindlemoor.Services;

/// <summary>Tells an object once, as it starts, whether the device meets a layout condition.</summary>
public sealed class DeviceHandler : Component
{
    public required Func<bool> condition;
    public Action<bool>? action;

    protected override void OnStart() => action?.Invoke(condition());
}
