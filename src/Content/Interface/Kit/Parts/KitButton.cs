using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>A thick button with a darker lip. Its tone and state are properties, so bindings can set them.</summary>
public sealed class KitButton : Component
{
    public required Image Skin { get; init; }

    /// <summary>The top of the button, above its lip: the parent for its text and icons.</summary>
    public required AnchoredRect Face { get; init; }

    public required RippleButton Ripple { get; init; }

    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>When off, the button is grey but still takes presses.</summary>
    public bool Lit
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    } = true;

    /// <summary>When off, the button is grey and ignores presses.</summary>
    public bool Available
    {
        get => Ripple.Interactive;
        set => Lit = Ripple.Interactive = value;
    }

    /// <summary>Sets what a click does, for a button made before the component that it calls.</summary>
    public KitButton Does(Action action)
    {
        Ripple.onClick += action;
        return this;
    }

    /// <summary>Puts a translated word across the face.</summary>
    public KitButton Says(string key, float size = 52, Sprite? icon = null)
    {
        var width = Face.Width - 8;
        (icon is null ? Face.Heading("", size, width) : Face.Amount(icon, "", size, width)).Translated(key);
        return this;
    }

    private void Repaint() => Skin.Sprite = (Lit ? Tone : Tone.Grey).Button;
}
