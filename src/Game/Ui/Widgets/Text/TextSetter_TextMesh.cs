namespace Halvex;

/// <summary>Fills a text that stands in the scene.</summary>
public sealed class TextSetter_TextMesh : TextSetterBase<WorldLabel>;
