namespace Brindlemoor.Platform;

/// <summary>Named numbers, colours and textures for the renderer; see <see cref="ShaderNames"/>.</summary>
public sealed class ShaderValues
{
    // A handful of entries at most, so a list is both smaller and quicker than a dictionary.
    private readonly List<(string Name, Vector4 Numbers, Texture? Texture)> entries = [];

    public void Set(string name, float value) => Store(name, new Vector4(value), null);

    public void Set(string name, Vector4 value) => Store(name, value, null);

    public void Set(string name, Color value) => Store(name, value.ToVector(), null);

    public void Set(string name, Texture? value) => Store(name, default, value);

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new Vector4(fallback)).X;

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        IndexOf(name) is >= 0 and var index ? entries[index].Numbers : fallback;

    /// <summary>The colour of that name, or white when there is none.</summary>
    public Color GetColor(string name) => Color.FromVector(GetVector(name, Vector4.One));

    public Texture? GetTexture(string name) => IndexOf(name) is >= 0 and var index ? entries[index].Texture : null;

    private void Store(string name, Vector4 numbers, Texture? texture)
    {
        if (IndexOf(name) is >= 0 and var index)
            entries[index] = (name, numbers, texture);
        else
            entries.Add((name, numbers, texture));
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].Name == name)
                return i;
        return -1;
    }
}
