/*
 * Shows a coin at a place and calls back after two seconds, when UIParticle despawns it.
 */
namespace Brindlemoor.Ui;

/// <summary>The coin that pops out of a dug block.</summary>
public class CoinParticle : Component
{
    private const float LifeSeconds = 2;

    public void ShowEffectCoin(Vector3 position, Action? onComplete)
    {
        Transform.Position = position;
        Owner.SetActive(true);
        // Otherwise an earlier countdown could end this showing.
        StopRoutines();
        StartRoutine(Live(onComplete));
    }

    private static IEnumerator<Wait> Live(Action? onComplete)
    {
        yield return Wait.Seconds(LifeSeconds);
        onComplete?.Invoke();
    }
}
