namespace Brindlemoor.Ui;

/// <summary>The controller whose popups lie over all others: the flight between worlds and seasonal rewards.</summary>
public sealed class TopPopupController : AbstractPopupController
{
    public static TopPopupController Instance => SceneLookup<TopPopupController>.Require();

    public void ShowChangeWorldPopup()
    {
        Container.EnableOpacity(false);
        Show<ChangeWorldPopup>(animated: false);
    }
}
