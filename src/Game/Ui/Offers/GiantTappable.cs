using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>Makes a tap on the giant count as a press of his button.</summary>
public sealed class GiantTappable : TapableBehaviour
{
    public override void OnTapped() => LeftUIPanel.Current?.giantButton.OnGiantClicked();
}
