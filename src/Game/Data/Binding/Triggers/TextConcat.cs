namespace Brindlemoor.Data;

/// <summary>Gathers values from scene events into the label on the same object.</summary>
public sealed class TextConcat : Component
{
    public string separator = "\n";
    private Label? _text;

    public Label? Text => _text ??= Owner.Get<Label>();

    public void Clear(object? data) => Text?.Text = $"{data}";

    public void Append(string txt) => Text?.Text = string.IsNullOrEmpty(Text.Text) ? txt : Text.Text + separator + txt;
}
