namespace Brindlemoor.Foundation;

/// <summary>A component that must be told when a tool changes the size of the picture.</summary>
public interface IResolutionChangedHandler
{
    void ApplyNewResolution();
}
