/*
 * Creates an anchored rectangle under a parent and places it in one call; filling the parent means
 * anchors at its opposite corners with no offset and no extra size.
 */
namespace Vru;

public static class RectTransformUtil
{
    public static AnchoredRect CreateRectObject(
        string name,
        Transform? parent,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 anchoredPosition,
        Vector2 sizeDelta
    ) => AnchoredRect.Create(name, parent).Place(new Anchors(anchorMin, anchorMax), anchoredPosition, sizeDelta);

    /// <summary>An object that fills its parent.</summary>
    public static AnchoredRect CreateFullUIObject(string name, Transform? parent) =>
        CreateRectObject(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
}
