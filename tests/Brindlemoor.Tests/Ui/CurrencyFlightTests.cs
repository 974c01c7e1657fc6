/*
 * Tests the coins and diamonds that fly to the counters and are credited on landing. The
 * constructor starts a game and launches two gold flights and one diamond flight, 120 gold and 5
 * diamonds in all. Each test then lets time pass, pauses or resizes while they are in the air.
 * xUnit creates the class anew for each test, so every test has its own game and flights.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

public sealed class CurrencyFlightTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().WithoutDigIncome();
    private readonly TopUIEffect flights;

    public CurrencyFlightTests()
    {
        flights = Assert.IsType<TopUIEffect>(TopUIEffect.Current);
        flights.AddGoldEffect(Vector3.Zero, isBonus: false, 100);
        flights.AddGoldEffect(Vector3.Zero, isBonus: true, 20);
        flights.AddDiamondEffect(Vector3.Zero, 5);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_flight_credits_when_it_lands()
    {
        // Nothing has landed after 1.25 s, so both balances are still 0 and the pieces of the two
        // gold flights, 12 and 15, all hang from the gold anchor.
        game.Wait(1.25);
        Assert.Equal((0, 0), (game.Gold, game.Diamonds));
        Assert.Equal(12 + 15, flights.goldAnchor.ChildCount);

        game.Wait(1);
        Assert.Equal(("120", "5"), (game.TextOf("GoldAmount"), game.TextOf("DiamondAmount")));
        Assert.Equal(0, flights.goldAnchor.ChildCount + flights.diamondAnchor.ChildCount);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.8)]
    [InlineData(1.5)]
    public void Minimising_settles_what_is_in_the_air_once(double after)
    {
        // Pausing must credit at once whatever is still flying. The checks after Resume and after
        // the kill show that landing does not pay again and that the credit was saved.
        game.Wait(after).Pause();
        Assert.Equal((120, 5), (game.Gold, game.Diamonds));

        game.Resume().Wait(2);
        Assert.Equal((120, 5), (game.Gold, game.Diamonds));
        game.Kill().Restart();
        Assert.Equal((120, 5), (game.Gold, game.Diamonds));
    }

    [Fact]
    public void Flights_follow_the_counters_through_a_resize()
    {
        var before = flights.goldAnchor.Position;
        game.Wait(0.5).Host.Engine.Resize(new(720, 960));
        game.Wait(0.1);

        Assert.NotEqual(before, flights.goldAnchor.Position);
        // The flights' anchor must match the header's new place, not merely have moved.
        Assert.Equal(HeaderUI.Instance?.goldAnchor.Position, flights.goldAnchor.Position);
    }
}
