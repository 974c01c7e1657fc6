namespace Halvex;

/// <summary>A vector for serialisers that can only store plain classes.</summary>
public sealed class SerializableVector3(Vector3 vector)
{
    public float x = vector.X;
    public float y = vector.Y;
    public float z = vector.Z;

    public Vector3 Vector => new(x, y, z);

    public static implicit operator Vector3(SerializableVector3 stored) => stored.Vector;

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector);
}
