using Brindlemoor.Ui;

namespace Brindlemoor.Simulation;

/// <summary>The tap target of a deposit's bubble.</summary>
public sealed class OreUI : TapableBehaviour
{
    public override void OnTapped()
    {
        Owner.GetInParents<OreGroup>()?.OnClicked();
        SoundManager.Instance?.PlayButtonSound();
    }
}
