using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The buttons along the right edge, from the top down in the order of adding. Hidden ones leave no gap.</summary>
public sealed class SideColumn
{
    private const float Size = 132;
    private const float Height = Size + 12;
    private const float Spacing = 16;

    /// <summary>From the side of the screen to the inner side of the buttons.</summary>
    public const float Reach = HeadsUpDisplay.EdgeX + Size / 2;

    private readonly AnchoredRect column;

    public SideColumn(AnchoredRect hud)
    {
        column = hud.Node("SideButtons").Place(Anchors.TopRight, new(-HeadsUpDisplay.EdgeX, -290), Vector2.Zero);
        column.With(new VerticalLayoutGroupCustom { spacing = Spacing });
    }

    /// <summary>An empty place with a <see cref="VerticalLayoutItem"/>, for the component that shows and hides it.</summary>
    public AnchoredRect Slot(string name)
    {
        var y = -Height / 2 - column.ChildCount * (Height + Spacing);
        var slot = column.Node($"{name} slot").Sized(Size, Height).At(0, y);
        return slot.With(new VerticalLayoutItem { tweenId = name }).Box;
    }

    /// <summary>A place with an icon button in it.</summary>
    public (AnchoredRect Slot, KitButton Button) Add(string name, Sprite icon, Tone? tone = null)
    {
        var slot = Slot(name);
        return (slot, slot.IconButton(name, icon, Size, tone));
    }
}
