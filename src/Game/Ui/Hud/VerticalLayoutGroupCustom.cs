/*
 * Numbers its items once, in visual order, and shifts those behind an item whenever it shows or
 * hides. The items call in here from their own toggling.
 */
namespace Brindlemoor.Ui;

/// <summary>A column of buttons that closes the gap when one of them hides.</summary>
public sealed class VerticalLayoutGroupCustom : Component
{
    /// <summary>Whether the items run from the top down.</summary>
    public bool upDown = true;
    public float spacing;

    private VerticalLayoutItem[]? items;

    public void Init() => _ = Items;

    public void Show(VerticalLayoutItem item, bool animated) => ShiftAfter(item, upDown ? -1 : 1, animated);

    public void Hide(VerticalLayoutItem item, bool animated) => ShiftAfter(item, upDown ? 1 : -1, animated);

    protected override void OnWake() => Init();

    private VerticalLayoutItem[] Items => items ??= CollectItems();

    private VerticalLayoutItem[] CollectItems()
    {
        var found = Owner.GetAllInChildren<VerticalLayoutItem>().ToArray();
        // Reversed for a bottom-up column, so that a higher index means further from the starting
        // edge either way.
        if (!upDown)
            Array.Reverse(found);
        foreach (var (index, item) in found.Index())
        {
            item.Index = index;
            item.Setup();
        }

        return found;
    }

    /// <summary>
    /// With spacing 10 and height 100, hiding moves each later item by 110 in a top-down column,
    /// and showing by -110. The last item moves nothing.
    /// </summary>
    private void ShiftAfter(VerticalLayoutItem item, int direction, bool animated)
    {
        foreach (var later in Items.AsSpan(item.Index + 1))
            later.MoveY(direction * (spacing + item.Height), animated);
    }
}
