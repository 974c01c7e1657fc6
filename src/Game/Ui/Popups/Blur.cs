namespace Brindlemoor.Ui;

/// <summary>Gives the renderer of one sprite blur values of its own.</summary>
public sealed class Blur : Component
{
    public Color color;
    public float width;
    public float strength;

    public void Apply()
    {
        var properties = Owner.Require<MeshRenderer>().Properties;
        properties.Set(ShaderNames.Color, color);
        properties.Set(ShaderNames.Width, width);
        properties.Set("_Strength", strength);
    }

    protected override void OnEnable() => Apply();
}
