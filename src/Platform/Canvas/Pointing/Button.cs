namespace Brindlemoor.Platform;

/// <summary>Runs an action when its object, or a graphic below it, is clicked.</summary>
public sealed class Button : Component, IClickHandler
{
    public Action? Clicked;

    public bool Interactive { get; set; } = true;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactive)
            Clicked?.Invoke();
    }
}
