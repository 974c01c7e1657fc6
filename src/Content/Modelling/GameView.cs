namespace Brindlemoor.Content.Modelling;

/// <summary>The one direction that the world is seen from. The front (+z) shows at the left, the -x side at the right.</summary>
public static class GameView
{
    public const float Yaw = 135;
    public const float Pitch = 30;

    public static readonly Quaternion Rotation = Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(Yaw),
        float.DegreesToRadians(Pitch),
        0
    );

    public static readonly Vector3 ToCamera = Vector3.Transform(-Vector3.UnitZ, Rotation);
    public static readonly Vector3 Right = Vector3.Transform(Vector3.UnitX, Rotation);
    public static readonly Vector3 Up = Vector3.Transform(Vector3.UnitY, Rotation);
    public static readonly Vector3 ToSun = Vector3.Normalize(new SunLight().ToSun);

    /// <summary>Whether a face that never turns can be seen or can cast a shadow.</summary>
    public static bool Matters(Vector3 normal) =>
        Vector3.Dot(normal, ToCamera) > -0.05f || Vector3.Dot(normal, ToSun) > 0;
}
