namespace Brindlemoor.Ui;

/// <summary>The halo of a lamp, which shows at night.</summary>
public sealed class GlowQuad : Component
{
    public Color colorLight = Color.White;
    public float maxStrength = 1;
    public Color dayColor = Color.Clear;

    [DevCommand("Apply Light")]
    public void ApplyLight()
    {
        var properties = Owner.Require<MeshRenderer>().Properties;
        properties.Set(ShaderNames.TintColor, colorLight);
        properties.Set(ShaderNames.MaxStrength, maxStrength);
    }
}
