namespace Brindlemoor.Content.Interface;

/// <summary>The rows that menus are made of: an icon and a caption at the left, and room at the right.</summary>
internal static class ListRows
{
    private const float Width = 780;

    extension(AnchoredRect list)
    {
        public AnchoredRect MenuRow(
            string name,
            Sprite icon,
            string captionKey,
            float height = 150,
            float captionWidth = 340
        )
        {
            var row = list.Card(Width, height).Named(name);
            row.Picture(icon, height * 0.62f).At(Anchors.Left, 84, 6);
            row.Text("", 48, captionWidth).Translated(captionKey).FromLeft(156, 6);
            return row;
        }

        /// <summary>A row that ends in a value. Returns the value's label.</summary>
        public Label ValueRow(string name, Sprite icon, string captionKey, float height = 130) =>
            list.MenuRow(name, icon, captionKey, height).Inset(240, 80).At(Anchors.Right, -148, 6).Text("", 44, 210);
    }
}
