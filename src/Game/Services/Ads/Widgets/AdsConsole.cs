namespace Brindlemoor.Services;

/// <summary>Marks the object that the native message "ShowAdsConsole" brings up.</summary>
public sealed class AdsConsole : Component;
