using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>
/// Shows a deposit's offer. The amount is written once, not on each of the countdown's frames, and in the short form
/// of every other amount: the full digits of a large offer would run out of the bubble.
/// </summary>
internal sealed class OreBubble : Component
{
    private const float PopSeconds = 0.3f;

    // A finished site offers all its deposits at once, and neighbours' bubbles would cover each other. These are the
    // places tried in turn, in bubbles up the view and across it towards the middle, where the interface leaves room.
    private static readonly Vector2[] Moves =
    [
        new(0, 1),
        new(0.6f, 1),
        new(1.2f, 1),
        new(0.6f, 0),
        new(1.2f, 0),
        new(0, 2),
    ];
    private static readonly PerBoot<List<OreBubble>> shown = new(() => []);

    public required OreGroup Group { get; init; }
    public required Label Amount { get; init; }
    public required Image TimeLeft { get; init; }

    /// <summary>The bubble's size in the world, across and up the view.</summary>
    public required Vector2 Size { get; init; }

    private Vector3 home;
    private bool placed;

    protected override void OnEnable()
    {
        if (!placed)
            (home, placed) = (Transform.LocalPosition, true);
        Transform.LocalPosition = home;
        MakeRoom();
        shown.Value.Add(this);

        Amount.Text = $"+{Group.Value:0.#}";
        Transform.TweenScale(1, PopSeconds).StartingAt(0.3f).Eased(Ease.BackOut);
    }

    protected override void OnDisable()
    {
        shown.Value.Remove(this);
        if (placed)
            Transform.LocalPosition = home;
    }

    protected override void OnLateUpdate() => TimeLeft.FillAmount = Group.Progress;

    /// <summary>Moves the bubble beside its deposit when it would cover one already shown; it stays put if all are taken.</summary>
    private void MakeRoom()
    {
        if (!shown.Value.Exists(Covers))
            return;
        var inwards = Vector3.Dot(Transform.Position, GameView.Right) > 0 ? -GameView.Right : GameView.Right;
        foreach (var move in Moves)
        {
            Transform.LocalPosition = home + (inwards * move.X * Size.X + GameView.Up * move.Y * Size.Y);
            if (!shown.Value.Exists(Covers))
                return;
        }
        Transform.LocalPosition = home;
    }

    private bool Covers(OreBubble other)
    {
        var apart = Transform.Position - other.Transform.Position;
        return MathF.Abs(Vector3.Dot(apart, GameView.Right)) < (Size.X + other.Size.X) / 2
            && MathF.Abs(Vector3.Dot(apart, GameView.Up)) < (Size.Y + other.Size.Y) / 2;
    }
}
