namespace Brindlemoor.Services;

/// <summary>Marks the component that the native message "ShowFps" brings up.</summary>
public interface IFrameCounter;
