namespace Halvex;

/// <summary>Fills a rich text, whose letters are laid out anew at once.</summary>
public sealed class TextSetter_TMP : TextSetterBase<Label>
{
    protected override void Write(string value)
    {
        base.Write(value);
        Text.Invalidate();
    }
}
