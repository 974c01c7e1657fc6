using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>A boost's factor, in the colour that stands for it.</summary>
public sealed class BoostSpeedIconView : Component
{
    public required Image image;
    public required Label text;

    public void Show(int factor)
    {
        image.Color = text.Color = FactorColors.Pick(GameConfig.Instance.powerColors, factor);
        text.Text = $"x{factor}";
    }
}
