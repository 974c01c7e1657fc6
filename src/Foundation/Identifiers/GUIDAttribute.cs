namespace Halvex;

/// <summary>Marks a text field that holds a generated unique id. Only authoring tools read it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GUIDAttribute : Attribute
{
    /// <summary>A new random id: 32 lower-case hexadecimal digits in groups of 8, 4, 4, 4 and 12.</summary>
    public static string Generate() => Guid.NewGuid().ToString("D");
}
