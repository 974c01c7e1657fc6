namespace Brindlemoor.Ui;

/// <summary>The masks that would dress a notched screen. No screen of the game has a notch, so it puts itself away.</summary>
public sealed class iPhoneX : Component
{
    public Image? top;
    public Image? bottom;

    [DevCommand("Reset")]
    public void Reset() => Owner.SetActive(false);

    protected override void OnEnable() => Reset();
}
