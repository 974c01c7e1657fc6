namespace Brindlemoor.Platform;

/// <summary>
/// A line of text that the player types into once it is clicked. Enter, Tab or a press elsewhere ends the editing and
/// reports the text; Escape ends it and puts back the text from before, which counts as an edit but is not reported
/// as an end.
/// </summary>
public sealed class InputField : Selectable, IClickHandler
{
    private const float BlinkSeconds = 0.5f;
    private const string Caret = "|";

    private string before = "";
    private int caret;
    private float blink;
    private bool cancelled;

    /// <summary>Shows the text, and the caret while editing.</summary>
    public required Label TextLabel { get; init; }

    /// <summary>Shown in place of an empty text.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>Raised with the text whenever it changes while editing.</summary>
    public event Action<string>? Edited;

    /// <summary>Raised with the text when editing ends, except by Escape.</summary>
    public event Action<string>? EndEdit;

    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            caret = Math.Min(caret, field.Length);
            ShowText();
        }
    } = "";

    public bool IsEditing => HasFocus;

    public void OnClick(PointerEvent pointer)
    {
        Focus();
        caret = Text.Length;
        ShowText();
    }

    protected override void OnFocus()
    {
        before = Text;
        caret = Text.Length;
        blink = 0;
        ShowText();
    }

    protected override void OnBlur()
    {
        ShowText();
        if (!cancelled)
            EndEdit?.Invoke(Text);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowText();
    }

    protected override void OnKeys()
    {
        var typed = Input.TypedText.Replace("\n", "").Replace("\r", "");
        if (typed.Length > 0)
        {
            Text = Text.Insert(caret, typed);
            caret += typed.Length;
            Changed();
        }

        if (Input.Consume(Key.Escape))
        {
            if (Text != before)
            {
                Text = before;
                Changed();
            }
            EndWithoutReport();
            return;
        }
        // Tab ends the editing too, and moves on to the next control or back to the one before.
        if (Input.Consume(Key.Enter) || Input.WasPressed(Key.Tab) || Input.WasPressed(Key.BackTab))
        {
            Blur();
            return;
        }
        if (Input.Consume(Key.Backspace) && caret > 0)
        {
            Text = Text.Remove(--caret, 1);
            Changed();
        }
        else if (Input.Consume(Key.Delete) && caret < Text.Length)
        {
            Text = Text.Remove(caret, 1);
            Changed();
        }
        else if (Input.Consume(Key.Left))
            caret = Math.Max(caret - 1, 0);
        else if (Input.Consume(Key.Right))
            caret = Math.Min(caret + 1, Text.Length);
        else if (Input.Consume(Key.Home))
            caret = 0;
        else if (Input.Consume(Key.End))
            caret = Text.Length;

        blink = (blink + Time.RealDelta) % (2 * BlinkSeconds);
        ShowText();
    }

    private void Changed()
    {
        blink = 0;
        Edited?.Invoke(Text);
    }

    private void EndWithoutReport()
    {
        cancelled = true;
        Blur();
        cancelled = false;
    }

    private void ShowText()
    {
        if (IsEditing)
            TextLabel.Text = blink < BlinkSeconds ? Text.Insert(caret, Caret) : Text.Insert(caret, " ");
        else
            TextLabel.Text = Text.Length > 0 ? Text : Placeholder;
    }
}
