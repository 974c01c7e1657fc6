using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>Reads downloaded documents: one JSON object and nothing after it, with texts that look like dates left as texts.</summary>
internal static class RemoteJson
{
    private const int MaxDepth = 32;

    public static JObject? ParseObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
                MaxDepth = MaxDepth,
            };
            var tree = JToken.ReadFrom(reader);
            return !reader.Read() ? tree as JObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
