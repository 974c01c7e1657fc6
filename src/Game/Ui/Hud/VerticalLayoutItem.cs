/*
 * Scales a button in or out and has its group move the buttons behind it. The group measures each
 * item through Setup before any of them moves, and later calls MoveY on the items that must give
 * way. Scale and position are tweened under separate ids, so stopping one leaves the other
 * running.
 */
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>One button of a <see cref="VerticalLayoutGroupCustom"/>. Hidden, it stays active at scale 0.</summary>
public sealed class VerticalLayoutItem : Component
{
    private const float Seconds = 0.75f;

    /// <summary>Tells this item's tweens from those of every other item.</summary>
    [Guid]
    public string tweenId = "";
    public float extraHeight;

    private VerticalLayoutGroupCustom? group;
    /// <summary>
    /// Where the item is heading, which differs from its present offset while a move is under way.
    /// </summary>
    private float targetY;

    public int Index { get; set; }
    public float Height { get; private set; }
    public bool Showing { get; private set; }
    public string TweenIdScale => nameof(TweenIdScale) + tweenId;
    public string TweenIdY => nameof(TweenIdY) + tweenId;

    public void Init()
    {
        group ??= Owner.GetInParents<VerticalLayoutGroupCustom>();
        group?.Init();
    }

    public void Setup()
    {
        Height = this.Box.Height + extraHeight;
        targetY = this.Box.OffsetY;
        Showing = true;
    }

    public void Show(bool animated = true, bool groupAnimated = true, Action? onCompleted = null) =>
        Toggle(true, animated, groupAnimated, onCompleted);

    public void Hide(bool animated = true, bool groupAnimated = true, Action? onCompleted = null) =>
        Toggle(false, animated, groupAnimated, onCompleted);

    public void Toggle(bool show, bool animated = true, bool groupAnimated = true, Action? onCompleted = null)
    {
        // Must come before the check below: the group's setup marks the item as showing, and
        // without it a first Hide would find false and do nothing.
        Init();
        // Repeating a state must not reach the group, which would shift the later items a second
        // time.
        if (Showing == show)
            return;

        Showing = show;
        Scaling(show ? 1 : 0, animated, onCompleted);
        if (show)
            group?.Show(this, groupAnimated);
        else
            group?.Hide(this, groupAnimated);
    }

    /// <summary>Moves by a distance. Moves add up, so one that is cut short by the next is not lost.</summary>
    public void MoveY(float y, bool animated)
    {
        // Adds to the target and not to the present offset: moves of 110 and then 60 end at 170
        // even if the first was only halfway.
        targetY += y;
        Tweens.Stop(TweenIdY);
        if (animated)
            this.Box.TweenOffsetY(targetY, Seconds).Tagged(TweenIdY);
        else
            this.Box.OffsetY = targetY;
    }

    private void Scaling(float scale, bool animated, Action? onCompleted)
    {
        Tweens.Stop(TweenIdScale);
        if (animated)
            Transform.TweenScale(scale, Seconds).Tagged(TweenIdScale).Then(onCompleted);
        else
            Transform.LocalScale = new Vector3(scale);
    }
}
