namespace Halvex;

/// <summary>Plays named frame-by-frame sequences on the sprites of the objects that ask.</summary>
public sealed class TagAnimator : Component
{
    public List<TaggedAnimation> animations = [];
    public readonly List<LiveTaggedAnimation> liveAnimations = [];

    /// <summary>Plays the sequence on the animator of the object or of its children; null when it cannot.</summary>
    public static LiveTaggedAnimation? Animate(ITagAnimated ia, string tag, float time) =>
        ia is Component { IsAttached: true, IsDestroyed: false } component
        && component.GetInChildren<TagAnimator>() is { } animator
            ? animator.DoAnimate(ia, tag, time)
            : null;

    /// <summary>Shows the first frame at once and the last after <paramref name="time"/> seconds of game time.</summary>
    public LiveTaggedAnimation? DoAnimate(ITagAnimated ia, string tag, float time)
    {
        var entry = animations.Find(animation => animation.tag == tag);
        // An animator that is switched off could not play the sequence, nor ever let it go.
        if (time < 0 || ia.Renderer is not { } renderer || entry is not { sprites.Count: > 0 } || !IsRunning)
            return null;

        var live = new LiveTaggedAnimation
        {
            animator = this,
            tag = tag,
            time = time,
            animated = ia,
            guid = Guid.NewGuid().ToString(),
        };

        // Listed before it starts: a single frame finishes within the start, and must find itself to leave.
        liveAnimations.Add(live);
        var routine = StartRoutine(Play(renderer, [.. entry.sprites], time, live.guid));
        if (liveAnimations.Contains(live))
            live.routine = routine;
        return live;
    }

    public void StopAnimation(LiveTaggedAnimation live, bool alsoFinished)
    {
        if (alsoFinished)
            live.OnAnimationFinished();
        live.routine?.Stop();
        liveAnimations.Remove(live);
    }

    public void FinishAnimation(string guid)
    {
        var index = liveAnimations.FindIndex(live => live.guid == guid);
        if (index < 0)
            return;
        var live = liveAnimations[index];
        liveAnimations.RemoveAt(index);
        live.OnAnimationFinished();
    }

    /// <summary>The tags of every animated component on this object, for choosing one.</summary>
    public List<string> GetTags() => [.. this.GetAll<ITagAnimated>().SelectMany(animated => animated.Tags)];

    private IEnumerator<Wait> Play(SpriteQuad renderer, Sprite[] sprites, float time, string guid)
    {
        var stepTime = time / (sprites.Length - 1);
        for (var i = 0; i < sprites.Length; i++)
        {
            renderer.Sprite = sprites[i];
            if (i < sprites.Length - 1)
                yield return Wait.Seconds(stepTime);
        }
        FinishAnimation(guid);
    }
}
