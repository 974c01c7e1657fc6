using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>Marks the object that the tutorial shows as the hint for an action.</summary>
public sealed class TutorialUIElement : Component
{
    public TutorialController.TutorialAction action;
}
