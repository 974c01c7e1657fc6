using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>The side button of the New Year event.</summary>
public sealed class NewYearButton() : SeasonalButton(WorldType.NewYear)
{
    public bool IsNewYear => IsOffered;

    protected override bool IsPlayerReady => Settings.LevelWorld1 >= 2;

    public void OpenNewYearLocationPopup() => PopupController.Instance.Show<NewYearLocationPopup>();
}
