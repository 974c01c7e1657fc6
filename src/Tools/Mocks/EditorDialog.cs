/*
 * Shows a question with up to three buttons and hands the chosen number to one callback. Show
 * fills the labels, keeps the callback and opens the dialog; OnClicked passes the choice to the
 * bootstrapper, closes the dialog and then runs the callback. Scene references left unset are
 * skipped.
 */
using System.Globalization;
using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>The mock of the native alert. Its answer reaches the bootstrapper as the native side's would.</summary>
public sealed class EditorDialog : Component
{
    public SceneObject? dialog;

    /// <summary>The backdrop over the whole window.</summary>
    public Image? image;

    public Label? title;
    public Label? message;
    public Label? ok;
    public Label? cancel;
    public Label? more;
    public Action<int>? callback;

    public void Show(string title, string message, string ok, string? cancel, string? more, Action<int>? callback)
    {
        dialog?.SetActive(true);
        SetImage(true);
        this.callback = callback;
        Write(this.title, title);
        Write(this.message, message);
        Write(this.ok, ok);
        Write(this.cancel, cancel);
        Write(this.more, more);
        ShowButtonOf(this.cancel, !string.IsNullOrEmpty(cancel));
        ShowButtonOf(this.more, !string.IsNullOrEmpty(more));
    }

    /// <summary>The handler of the three buttons, which pass "0", "1" or "2".</summary>
    public void OnClicked(string button)
    {
        Scenes.Find<Bootstrap>()?.OnNativeMessage("dialog:" + button);
        dialog?.SetActive(false);
        SetImage(false);
        // Cleared before the call, so that a callback which opens another dialog does not wipe out
        // the one the new Show stored.
        var answered = callback;
        callback = null;
        // A text that is not a whole number still closes the dialog, but the callback gets no
        // answer.
        if (
            answered is not null
            && int.TryParse(button, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
        )
            answered(index);
    }

    protected override void OnStart()
    {
        dialog?.SetActive(false);
        SetImage(false);
    }

    private static void Write(Label? label, string? text)
    {
        if (label is not null)
            label.Text = text ?? "";
    }

    /// <summary>
    /// The button is the label's parent object, so a missing answer hides the whole button and not
    /// only its text.
    /// </summary>
    private static void ShowButtonOf(Label? label, bool shown) => label?.Transform.Parent?.Owner.SetActive(shown);

    private void SetImage(bool enabled)
    {
        if (image is not null)
            image.Enabled = enabled;
    }
}
