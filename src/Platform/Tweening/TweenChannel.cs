namespace Brindlemoor.Platform;

/// <summary>
/// One animatable property, with its value packed into a vector. Channels are shared and take the subject as an
/// argument, so that starting a tween needs no closure.
/// </summary>
/// <param name="Read">Null for a value that cannot be read back.</param>
/// <param name="IsRotation">The vector is a quaternion and turns the shortest way.</param>
internal sealed record TweenChannel(Func<object, Vector4>? Read, Action<object, Vector4> Write, bool IsRotation = false)
{
    public static TweenChannel Of<T>(Func<T, Vector4> read, Action<T, Vector4> write, bool isRotation = false) =>
        new(subject => read((T)subject), (subject, value) => write((T)subject, value), isRotation);

    /// <summary>A channel whose subject is the callback that takes each value.</summary>
    public static TweenChannel Callback<T>(Func<Vector4, T> unpack) =>
        new(null, (subject, value) => ((Action<T>)subject)(unpack(value)));
}
