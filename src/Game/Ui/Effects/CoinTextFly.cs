using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>A rising text that stands in the world instead of on the interface.</summary>
public sealed class CoinTextFly() : RisingText(flyTime: 1.2f, flyDistance: 2)
{
    public required WorldLabel textMesh;

    public void Fly(SecuredDouble coinAmount, Vector3 startPosition, Action? onComplete) =>
        Rise(textMesh, coinAmount, startPosition, onComplete);
}
