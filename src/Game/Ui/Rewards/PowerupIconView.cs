using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>A boost's icon and factor, in the colour of that factor.</summary>
public sealed class PowerupIconView : Component
{
    public required Image icon;
    public required Label factorView;

    public void Show(int factor)
    {
        Owner.SetActive(true);
        icon.Color = factorView.Color = FactorColors.Pick(GameConfig.Instance.powerColors, factor);
        factorView.Text = $"x{factor}";
    }

    public void Hide() => Owner.SetActive(false);
}
