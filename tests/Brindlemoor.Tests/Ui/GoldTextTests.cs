/*
 * Sends one pooled gold text up twice, the second time before the first flight lands, and checks
 * that callback, label and end position belong to the second flight alone.
 */
using Brindlemoor.Ui;
using Vru.pooling;

namespace Brindlemoor.Tests.Ui;

public sealed class GoldTextTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().WithoutDigIncome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_text_sent_up_again_before_it_lands_rises_only_from_its_new_start()
    {
        var text = PoolingMaster.Spawn(UIParticle.Current!.uiGoldTextFlyPrefab).Require<UICoinTextFly>();
        var landed = "";
        text.Fly(5, Vector3.Zero, () => landed += "first");
        game.Wait(0.4);
        text.Fly(7, new Vector3(0, 500, 0), () => landed += "second");
        game.Wait(1);

        // A first flight still running would add "first" to the string.
        Assert.Equal(("second", "+7"), (landed, text.coinText.Text));
        Assert.Equal(500 + text.flyDistance, text.Transform.Position.Y, 0.01);
    }
}
