/*
 * Copies the lamp's tint and strength into its renderer's shader values, so a change to either
 * field shows after the next ApplyLight.
 */
namespace Brindlemoor.Ui;

/// <summary>The halo of a lamp, which shows at night.</summary>
public sealed class GlowQuad : Component
{
    public Color colorLight = Color.White;
    public float maxStrength = 1;
    public Color dayColor = Color.Clear;

    private ShaderValues? mpb;

    [DevCommand("Apply Light")]
    public void ApplyLight()
    {
        mpb ??= Owner.Require<MeshRenderer>().Properties;
        mpb.Set(ShaderNames.TintColor, colorLight);
        mpb.Set(ShaderNames.MaxStrength, maxStrength);
    }
}
