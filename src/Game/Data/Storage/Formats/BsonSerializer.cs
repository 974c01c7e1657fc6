using System.Buffers.Binary;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>The JSON format's document, encoded as BSON.</summary>
public sealed class BsonSerializer(SaveTypes? types = null) : DocumentSerializer(types)
{
    protected override void Encode(JToken tree, Stream stream)
    {
        using var writer = new BsonDataWriter(stream) { CloseOutput = false };
        tree.WriteTo(writer);
    }

    protected override JToken Decode(byte[] bytes)
    {
        // The reader takes the end of the stream for the end of the document, so the length is checked here.
        if (!BinaryPrimitives.TryReadInt32LittleEndian(bytes, out var length) || length != bytes.Length)
            throw new InvalidDataException("The file is not as long as it says");
        using var reader = new BsonDataReader(new MemoryStream(bytes));
        return ReadWhole(reader);
    }
}
