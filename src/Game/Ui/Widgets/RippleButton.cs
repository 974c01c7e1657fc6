namespace Brindlemoor.Ui;

/// <summary>The game's button: it grows under the pointer and clicks audibly.</summary>
public class RippleButton : RippleBase
{
    public bool playSound = true;
    public Action? onClick;

    protected override void OnClicked()
    {
        onClick?.Invoke();
        if (playSound)
            SoundManager.Instance?.PlayButtonSound();
    }
}
