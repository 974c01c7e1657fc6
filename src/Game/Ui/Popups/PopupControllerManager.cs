namespace Brindlemoor.Ui;

/// <summary>Gives the back key to the top popup or, with nothing open, to the controllers themselves.</summary>
public sealed class PopupControllerManager : Component
{
    /// <summary>The controllers from the topmost down.</summary>
    public List<AbstractPopupController> popupControllers = [];

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        foreach (var controller in popupControllers)
        {
            if (!controller.dismissPopupByBackey)
                continue;

            if (controller.Container.Current is { } popup)
            {
                if (popup is { dismissByBackey: true, IsOpen: true })
                    popup.OnCloseByBackPhysics();
                return;
            }

            controller.OnNoPopupToDismiss();
        }
    }
}
