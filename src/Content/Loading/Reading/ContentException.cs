namespace Brindlemoor.Content.Loading;

/// <summary>A mistake in a content file. It stops start-up, and its message names the file and the field.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception($"{ContentFolder.Describe(file)}{(field is "" ? "" : ", " + field)}: {problem}");
