namespace Halvex;

/// <summary>Waits for groups of tweens. Finished tweens are taken out of the caller's lists.</summary>
public static class TweenUtils
{
    public static void TweensWait(this Component host, Action? onComplete, List<Tween>? tweens)
    {
        if (onComplete is not null)
            host.SeriesTweensWait(onComplete, () => tweens);
    }

    /// <summary>Makes each group only when the one before it has finished.</summary>
    public static void SeriesTweensWait(
        this Component host,
        Action? onComplete,
        params Func<List<Tween>?>?[] tweensFuncs
    )
    {
        host.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            foreach (var makeGroup in tweensFuncs)
            {
                for (var tweens = makeGroup?.Invoke(); tweens is { Count: > 0 }; )
                {
                    tweens.RemoveAll(tween => !tween.IsRunning);
                    yield return Wait.Frame;
                }
            }
            onComplete?.Invoke();
        }
    }
}
