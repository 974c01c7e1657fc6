/*
 * Fades the text in step with the rise that RisingText runs.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>The text over a dug block, which fades as it rises.</summary>
public sealed class UICoinTextFly() : RisingText(flyTime: 0.8f, flyDistance: 100)
{
    public required Label coinText;

    public void Fly(SecuredDouble coinAmount, Vector3 startPosition, Action? onComplete)
    {
        var elapsed = 0f;
        // A reused text may still be faded from its last flight.
        coinText.Alpha = 1;
        Rise(coinText, coinAmount, startPosition, onComplete)
            .EachStep(() =>
            {
                elapsed += Time.Delta;
                // With flyTime 0.8, alpha is 0.75 after 0.2 seconds; a late frame stops at 0.
                coinText.Alpha = MathF.Max(0, 1 - elapsed / flyTime);
            });
    }
}
