/*
 * Saving turns an object into a tree and hands it to Encode; loading buffers the stream, has
 * Decode parse it, and lets the shared document rebuild the objects. Subclasses supply only those
 * two steps, and their Decode passes its reader to ReadWhole.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>A format that encodes the shared <see cref="SaveDocument"/> tree.</summary>
public abstract class DocumentSerializer(SaveTypes? types) : ISerializer
{
    private readonly SaveDocument document = new(types ?? SaveTypes.Game);

    public void Serialize(object data, Stream stream) => Encode(ToTree(data), stream);

    public object? Deserialize(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return document.ReadRoot(Decode(bytes.ToArray()));
    }

    /// <summary>Reads exactly one document, leaving texts that look like dates as texts.</summary>
    protected static JToken ReadWhole(JsonReader reader)
    {
        reader.DateParseHandling = DateParseHandling.None;
        var tree = JToken.Load(reader, new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });
        // Load stops at the end of the first value, so one more successful Read means trailing
        // content.
        return reader.Read() ? throw new InvalidDataException("There is more after the end of the document") : tree;
    }

    protected JToken ToTree(object data) => document.Write(data);

    protected abstract void Encode(JToken tree, Stream stream);

    protected abstract JToken Decode(byte[] bytes);
}
