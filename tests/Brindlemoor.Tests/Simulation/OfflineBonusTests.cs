using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Simulation;

public sealed class OfflineBonusTests
{
    [Theory]
    [InlineData(100, 0)]
    [InlineData(121, 121)]
    [InlineData(5 * 3600, 3600)]
    public void An_absence_of_over_two_minutes_earns_a_twelfth_of_up_to_an_hours_income(int away, int paidFor)
    {
        using var game = TestGame.Start().Pause().MoveClock(TimeSpan.FromSeconds(away));

        var result = GameController.Current!.constructionController.GetOfflineResult();

        var income = LocationManager.Instance.IncomForSeconds(paidFor).Value;
        Assert.Equal(income / 12, result?.goldEarn.Value ?? 0, 0.01);
        Assert.Equal(paidFor > 0, game.Resume().Popup is OfflinePopup);
    }
}
