namespace Halvex;

/// <summary>A vector for serialisers that can only store plain classes.</summary>
public sealed class SerializableVector2(Vector2 vector)
{
    public float x = vector.X;
    public float y = vector.Y;

    public Vector2 Vector => new(x, y);

    public static implicit operator Vector2(SerializableVector2 stored) => stored.Vector;

    public static implicit operator SerializableVector2(Vector2 vector) => new(vector);
}
