using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>
/// Shows a deposit's offer. The amount is written once, not on each of the countdown's frames, and in the short form
/// of every other amount: the full digits of a large offer would run out of the bubble.
/// </summary>
internal sealed class OreBubble : Component
{
    private const float PopSeconds = 0.3f;

    public required OreGroup Group { get; init; }
    public required Label Amount { get; init; }
    public required Image TimeLeft { get; init; }

    protected override void OnEnable()
    {
        Amount.Text = $"+{Group.Value:0.#}";
        Transform.TweenScale(1, PopSeconds).StartingAt(0.3f).Eased(Ease.BackOut);
    }

    protected override void OnLateUpdate() => TimeLeft.FillAmount = Group.Progress;
}
