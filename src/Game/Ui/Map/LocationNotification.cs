/*
 * Fills in the count of completed buildings, then slides the box in, holds it and slides it back.
 * The resting offset is recorded on waking, and both a new showing and a click return the box
 * there first.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>Slides in after a building on Earth is completed, to tell how far off Mars still is.</summary>
public sealed class LocationNotification : Component
{
    public required Label description;
    public float showY;
    public float animateTime;
    public float showTime;

    private Vector2 originAnchor;

    public static LocationNotification? Instance => SceneLookup<LocationNotification>.Find();

    public void Show()
    {
        var world = WorldManager.Instance.CurrentWorld;
        var required = GameConfig.Instance.MarsRequired;
        // Reaching the requirement exactly still shows the message, such as 5/5; only a count
        // beyond it is silent.
        if (world.type != WorldType.Earth || world.CompletedLocationCount > required)
            return;

        description.Text = T.Format(Keys.MAINUI_Completed_Building_0, $"{world.CompletedLocationCount}/{required}");
        // Stops a chain still running from an earlier call, so that two never pull at the box
        // together.
        PutAway();
        Tweens
            .Chain()
            .Add(this.Box.TweenOffsetY(showY, animateTime))
            .Pause(showTime)
            .Add(this.Box.TweenOffsetY(originAnchor.Y, animateTime))
            .OwnedBy(this);
    }

    public void OnClick()
    {
        PutAway();
        PopupController.Instance.ShowLocationPopup();
    }

    protected override void OnWake() => originAnchor = this.Box.Offset;

    private void PutAway()
    {
        Tweens.Stop(this);
        this.Box.Offset = originAnchor;
    }
}
