namespace Brindlemoor.Platform;

/// <summary>A switch: a click, or Space or Enter while it holds the keyboard, turns it over.</summary>
public sealed class Toggle : Selectable, IClickHandler
{
    private bool isOn;

    /// <summary>Shown while the switch is on.</summary>
    public SceneObject? Checkmark { get; init; }

    /// <summary>Raised with the new state when the player turns the switch, or when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a state that came from elsewhere without telling the listeners.</summary>
    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        ShowState(on);
    }

    public void OnClick(PointerEvent pointer)
    {
        Focus();
        if (Interactive)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowState(IsOn);
    }

    protected override void OnKeys()
    {
        if (Input.Consume(Key.Space) || Input.Consume(Key.Enter))
            IsOn = !IsOn;
    }

    private void ShowState(bool on) => Checkmark?.SetActive(on);
}
