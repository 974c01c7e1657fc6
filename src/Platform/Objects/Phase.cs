namespace Brindlemoor.Platform;

/// <summary>The calls that the engine makes on a component. The first three come every frame.</summary>
internal enum Phase
{
    Update,
    LateUpdate,
    FixedUpdate,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Resize,
    DrawGizmos,
}
