using Brindlemoor.LocalServices;

namespace Brindlemoor.Content.Interface;

/// <summary>A native alert in the game's own style.</summary>
internal static class AlertScreen
{
    private const float Width = 950;
    private const float TextWidth = 800;
    private const float ButtonGap = 24;

    public static Modal Build(Alert alert, Action<int> answered)
    {
        var frame = new PopupFrame("Window", null, Width, 600, Tone.Violet);
        var modal = Modal.Around("Alert", frame);
        frame.Title.Text = alert.Title;
        frame.Close.Hidden();
        frame.Body.Text(alert.Message, 46, TextWidth).Lines(4).At(0, 55);

        var count = alert.Buttons.Count;
        var buttonWidth = MathF.Min(380, (TextWidth - ButtonGap * (count - 1)) / count);
        var row = frame.Body.Row(TextWidth, 140, ButtonGap).At(Anchors.Bottom, 0, 145);

        // The confirming button comes first in an alert, and stands at the right as in the game's own questions.
        foreach (var (index, label) in alert.Buttons.Reverse())
        {
            row.Button($"Button{index}", index == 0 ? Tone.Green : Tone.Orange, buttonWidth, 136, () => Answer(index))
                .Face.Heading(label, 50, buttonWidth - 44);
        }

        // The second button is the one that declines.
        modal.Back = () => Answer(alert.Buttons[Math.Min(1, count - 1)].Index);
        return modal;

        void Answer(int index)
        {
            modal.Close();
            answered(index);
        }
    }
}
