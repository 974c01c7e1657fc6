using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>Brings up the completion panel when the last block is dug.</summary>
public sealed class UIController : AbstractConstructionDepender
{
    public required LevelCompletedUI levelCompleted;

    protected override void OnConstructionCompleted(Construction construction) => levelCompleted.Show();
}
