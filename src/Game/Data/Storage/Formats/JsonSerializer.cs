using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>Indented JSON with a type name on every object. Bare numbers come back as long or double.</summary>
public sealed class JsonSerializer(SaveTypes? types = null) : DocumentSerializer(types)
{
    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public string ToText(object data) => ToTree(data).ToString(Formatting.Indented);

    protected override void Encode(JToken tree, Stream stream) =>
        stream.Write(StrictUtf8.GetBytes(tree.ToString(Formatting.Indented)));

    protected override JToken Decode(byte[] bytes)
    {
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(bytes), StrictUtf8));
        return ReadWhole(reader);
    }
}
