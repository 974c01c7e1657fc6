namespace Brindlemoor.Desktop;

/// <summary>The directions that triangles are seen from; those that face away are never sent to be drawn.</summary>
/// <param name="Eye">The camera's position with w = 1, or for parallel rays the way to it with w = 0.</param>
/// <param name="ToSun">The way to the sun.</param>
internal readonly record struct Viewpoint(Vector4 Eye, Vector3 ToSun)
{
    public static Viewpoint Of(Camera camera, SunLight sun) =>
        new(
            camera.IsOrthographic ? new(-camera.Transform.Forward, 0) : new(camera.Transform.Position, 1),
            Vector3.Normalize(sun.ToSun)
        );

    public Vector3 ToEyeFrom(Vector3 point) => Eye.AsVector3() - Eye.W * point;
}
