namespace Halvex;

/// <summary>Shows one picture for on and another for off.</summary>
public sealed class ToggleSprite : Component
{
    public Image? image;
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    public void UpdateSprite(bool on) => image?.Sprite = on ? spriteOn : spriteOff;
}
