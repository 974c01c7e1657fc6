namespace Brindlemoor.Tests.Platform;

/// <summary>A test with one screen canvas, in a window where a pixel is two units.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Root = NewCanvas(0);

    protected AnchoredRect Root { get; }

    /// <summary>The middle of the window, in pixels.</summary>
    protected static Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

    protected static AnchoredRect NewCanvas(int sortOrder)
    {
        var box = AnchoredRect.Create("Canvas");
        box.Owner.Add(new Canvas { SortOrder = sortOrder });
        Scenes.Add(box.Owner);
        return box;
    }

    protected static AnchoredRect Child(Transform parent, float width, float height, float x = 0, float y = 0) =>
        AnchoredRect.Create("Child", parent).Place(Anchors.Center, new(x, y), new(width, height));

    protected static AnchoredRect Solid(Transform parent, float width, float height, float x = 0, float y = 0) =>
        Child(parent, width, height, x, y).Owner.Add<Image>().Box;

    /// <summary>A dropdown whose list holds one item row to copy, each row as high as the box.</summary>
    protected static Dropdown NewDropdown(AnchoredRect parent, float rowHeight, float y = 0)
    {
        var box = Solid(parent, 300, rowHeight, y: y);
        var list = Child(box, 300, 0);
        list.Owner.Add(new ColumnLayout { FitsContent = true });
        var item = Child(list, 300, rowHeight);
        Child(item, 300, rowHeight).Owner.Add(new Label());
        return box.Owner.Add(
            new Dropdown
            {
                Caption = Child(box, 300, rowHeight).Owner.Add(new Label()),
                List = list,
                Item = item,
            }
        );
    }

    protected static DrawList Draw(DrawList? list = null)
    {
        Canvases.Draw(list ??= new());
        return list;
    }
}
