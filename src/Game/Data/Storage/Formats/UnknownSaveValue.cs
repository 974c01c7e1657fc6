using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>An entry of a type that this build does not have. It reads as absent and is written back as it came.</summary>
internal sealed record UnknownSaveValue(JToken Document);
