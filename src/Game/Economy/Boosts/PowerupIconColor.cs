namespace Brindlemoor.Economy;

/// <summary>The factor on the badge of a running boost.</summary>
public sealed class PowerupIconColor : Component
{
    public required Image image;
    public required Label text;
    public Color[] colors = [];

    public void Show(int factor)
    {
        image.Color = text.OutlineColor = FactorColors.Pick(colors, factor);
        text.Text = $"x{factor}";
    }
}
