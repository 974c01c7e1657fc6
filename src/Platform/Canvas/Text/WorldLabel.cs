namespace Brindlemoor.Platform;

/// <summary>Text that stands in the 3D scene and faces the camera. Its font size is in world units.</summary>
public sealed class WorldLabel : Label
{
    public WorldLabel() => FontSize = 1;

    protected override void OnWake()
    {
        if (Owner.GetInParents<Canvas>() is null)
            Owner.Add(new Canvas { Space = CanvasSpace.World });
    }
}
