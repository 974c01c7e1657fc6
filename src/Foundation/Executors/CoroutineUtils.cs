/*
 * Builds lazy routines that do nothing until a host steps them. Move, Scale and QuadraticBezier
 * all draw their time share from Progress and set the exact end value themselves.
 */
namespace Brindlemoor.Foundation;

/// <summary>Ready-made routines, for the caller to start on a host of its choice.</summary>
public static class CoroutineUtils
{
    public static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    /// <summary>Reports the share of the duration that has passed, every frame until it is exceeded.</summary>
    public static IEnumerator<Wait> Progress(Action<float> report, float duration, bool realtime, Action? onComplete)
    {
        // With duration 1 and frames of 0.4 it reports 0, 0.4 and 0.8, then ends at 1.2 without
        // reporting 1, so callers needing the end value set it on completion.
        for (var elapsed = 0f; elapsed <= duration; )
        {
            // A zero duration would divide by zero, so it reports 1 instead.
            report(duration > 0 ? elapsed / duration : 1);
            elapsed += Time.DeltaOf(realtime);
            yield return Wait.Frame;
        }
        onComplete?.Invoke();
    }

    public static IEnumerator<Wait> Move(
        Transform transform,
        Vector3 from,
        Vector3 to,
        float duration,
        bool realtime = false
    ) =>
        Progress(
            t => transform.Position = Vector3.Lerp(from, to, t),
            duration,
            realtime,
            () => transform.Position = to
        );

    public static IEnumerator<Wait> Scale(
        Transform transform,
        Vector3 from,
        Vector3 to,
        float duration,
        bool realtime = false,
        Action? callback = null
    )
    {
        // Applied before the nested routine starts, so the start scale shows even if Progress
        // reports nothing.
        transform.LocalScale = from;
        yield return Wait.For(
            Progress(t => transform.LocalScale = Vector3.Lerp(from, to, t), duration, realtime, null)
        );
        // Set before the callback, which therefore sees the final scale.
        transform.LocalScale = to;
        callback?.Invoke();
    }

    /// <summary>
    /// Blends two moving points: at t = 0.5 the position is a quarter from, half control and a
    /// quarter to.
    /// </summary>
    public static IEnumerator<Wait> QuadraticBezier(
        Transform transform,
        Vector3 from,
        Vector3 to,
        Vector3 control,
        float duration,
        bool realtime = false
    ) =>
        Progress(
            t => transform.Position = Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t),
            duration,
            realtime,
            () => transform.Position = to
        );

    /// <summary>Unlike a timed wait, a delay of zero loses no frame.</summary>
    public static IEnumerator<Wait> Delay(float seconds, Action? callback, bool realtime = false)
    {
        // With zero or fewer seconds the loop is skipped and the callback runs in the routine's
        // first step.
        for (var elapsed = 0f; elapsed < seconds; )
        {
            elapsed += Time.DeltaOf(realtime);
            yield return Wait.Frame;
        }
        callback?.Invoke();
    }

    /// <summary>
    /// The second routine is not stepped until the first has ended.
    /// </summary>
    public static IEnumerator<Wait> Sequence(IEnumerator<Wait> routine0, IEnumerator<Wait> routine1)
    {
        yield return Wait.For(routine0);
        yield return Wait.For(routine1);
    }
}
