namespace Brindlemoor.Ui;

/// <summary>Tries one font on every text below it.</summary>
public sealed class FontReplace : Component
{
    public required Font font;
    public FontStyle style = FontStyle.Bold;

    [DevCommand("Replace")]
    public void Replace()
    {
        foreach (var label in Owner.GetAllInChildren<Label>(includeInactive: true))
            (label.Font, label.Style) = (font, style);
    }
}
