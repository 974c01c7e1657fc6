/*
 * Converts a viewport anchor plus an offset to a world position and back. The distance is added to
 * the anchor's Z before the camera converts it, and taken off again on the way back. The inverse
 * methods only return values and store nothing; the one for the position relies on the anchor
 * already held.
 */
namespace Halvex;

/// <summary>A place in a camera's view: a viewport point and an offset. Without a camera nothing is converted.</summary>
public sealed class ViewBasedPosition
{
    public Vector3 anchor;
    public Vector3 position;
    public Type type;

    /// <summary>The unit of the offset.</summary>
    public enum Type
    {
        Normalized,
        OrthoSized,
        OrthoWidthSized,
        WorldSpace,
    }

    public Vector3 ViewportAnchor(float distance) => anchor + Vector3.UnitZ * distance;

    public void SetViewportAnchor(Vector3 vpa, float distance) => anchor = vpa - Vector3.UnitZ * distance;

    public Vector3 TransformAnchor(Camera? cam, float distance) =>
        cam?.ViewportToWorld(ViewportAnchor(distance)) ?? anchor;

    public Vector3 InverseTransformAnchor(Camera? cam, float distance, Vector3 anchorWorld) =>
        cam?.WorldToViewport(anchorWorld) - Vector3.UnitZ * distance ?? anchorWorld;

    public Vector3 TransformPosition(Camera? cam, float distance) =>
        cam is null || !Enum.IsDefined(type) ? position
        : type == Type.WorldSpace ? TransformAnchor(cam, distance) + position
        : cam.ViewportToWorld(ViewportAnchor(distance) + position / UnitsPerView(cam));

    public Vector3 InverseTransformPosition(Camera? cam, float distance, Vector3 positionWorld) =>
        cam is null || !Enum.IsDefined(type) ? positionWorld
        : type == Type.WorldSpace ? positionWorld - TransformAnchor(cam, distance)
        : (cam.WorldToViewport(positionWorld) - ViewportAnchor(distance)) * UnitsPerView(cam);

    /// <summary>
    /// An offset is divided by this to become a share of the view, and multiplied by it on the way
    /// back. With an orthographic size of 5 and an aspect of 2, an offset of 5 is 0.5 by height or
    /// 0.25 by width.
    /// </summary>
    private float UnitsPerView(Camera cam) =>
        type switch
        {
            Type.OrthoSized => 2 * cam.OrthographicSize,
            Type.OrthoWidthSized => 2 * cam.OrthographicSize * cam.Aspect,
            _ => 1,
        };
}
