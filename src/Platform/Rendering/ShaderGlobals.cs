namespace Brindlemoor.Platform;

/// <summary>The values that every material sees, such as how far night has fallen.</summary>
public static class ShaderGlobals
{
    private static readonly PerBoot<ShaderValues> values = new(() => new());

    public static ShaderValues Values => values.Value;

    public static void Set(string name, float value) => Values.Set(name, value);

    public static void Set(string name, Vector4 value) => Values.Set(name, value);

    public static void Set(string name, Color value) => Values.Set(name, value);

    public static void Set(string name, Texture? value) => Values.Set(name, value);
}
