namespace Halvex;

/// <summary>One sequence that a <see cref="TagAnimator"/> is playing.</summary>
public sealed class LiveTaggedAnimation
{
    public required TagAnimator animator;
    public Routine? routine;
    public required string tag;
    public required float time;
    public required ITagAnimated animated;
    public required string guid;

    /// <summary>Called when the sequence has shown its last frame, or when it is stopped as finished.</summary>
    public Action? onFinished;

    public void Stop(bool alsoFinished) => animator.StopAnimation(this, alsoFinished);

    public void OnAnimationFinished() => onFinished?.Invoke();
}
