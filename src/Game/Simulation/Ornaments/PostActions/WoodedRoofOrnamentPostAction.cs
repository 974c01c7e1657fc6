namespace Brindlemoor.Simulation;

/// <summary>The boards of a roof drop into place, one after another.</summary>
public sealed class WoodedRoofOrnamentPostAction : AbstractOrnamentPostAction
{
    private const float DropHeight = 3;
    private const float DropSeconds = 0.3f;
    private const float SecondsBetweenBoards = 0.05f;

    public Transform[] woods = [];

    private Vector3[] positions = [];

    /// <summary>Only notes where the boards rest; they are hidden with the ornament's model.</summary>
    public override void Hide() => positions = Array.ConvertAll(woods, board => board.Position);

    public override void Show()
    {
        foreach (var (index, (board, rest)) in woods.Zip(positions).Index())
        {
            board.Owner.SetActive(false);
            board
                .TweenPosition(rest, DropSeconds)
                .StartingAt(rest + Vector3.UnitY * DropHeight)
                .Eased(Ease.QuadOut)
                .After(index * SecondsBetweenBoards)
                .WhenStarted(() => board.Owner.SetActive(true));
        }
    }

    public override void ForceShow()
    {
        foreach (var (board, rest) in woods.Zip(positions))
        {
            board.Position = rest;
            board.Owner.SetActive(true);
        }
    }
}
