namespace Brindlemoor.Ui;

/// <summary>Grows and shrinks an entry of a laid-out panel, so that its neighbours slide along with it.</summary>
internal static class PanelSlot
{
    private const float Seconds = 0.5f;

    public static void Grow(Transform slot, Action onGrown)
    {
        slot.LocalScale = Vector3.Zero;
        slot.Owner.SetActive(true);
        ScaleTo(slot, 1).Then(onGrown);
    }

    public static void Shrink(Transform slot, Action onGone) =>
        ScaleTo(slot, 0)
            .Then(() =>
            {
                slot.Owner.SetActive(false);
                onGone();
            });

    /// <summary>Hides the entry at once; a growing or shrinking under way never reports its end.</summary>
    public static void Collapse(Transform slot)
    {
        Tweens.Stop(slot);
        slot.LocalScale = Vector3.Zero;
        slot.Owner.SetActive(false);
    }

    private static Tween ScaleTo(Transform slot, float scale)
    {
        Tweens.Stop(slot);
        var tween = slot.TweenScale(scale, Seconds);
        return slot.Parent is AnchoredRect panel ? tween.EachStep(() => Layout.ArrangeNow(panel)) : tween;
    }
}
