namespace Brindlemoor.Data;

/// <summary>A file format of the stores.</summary>
public interface ISerializer
{
    void Serialize(object data, Stream stream);

    /// <summary>Reads what <see cref="Serialize"/> wrote, and throws on anything else.</summary>
    object? Deserialize(Stream stream);
}
