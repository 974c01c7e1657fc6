namespace Halvex;

/// <summary>Fills an interface text.</summary>
public sealed class TextSetter : TextSetterBase<Label>
{
    /// <summary>Shows the text as it is, template or not.</summary>
    public void OverrideSet(string s) => Text.Text = s;
}
