using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>
/// The panel, title ribbon and close button that popups share. Fill <see cref="Body"/>, then hand the popup's
/// component to <see cref="Finish"/>.
/// </summary>
public sealed class PopupFrame
{
    /// <param name="titleKey">None for a title that is bound or set by code.</param>
    public PopupFrame(string name, string? titleKey, float width, float height, Tone? tone = null)
    {
        Root = AnchoredRect.Create(name).Stretch().Hidden();
        Body = Root.Panel(width, height).At(0, -20);
        Title = Body.Ribbon("", MathF.Min(width - 190, 760), tone);
        if (titleKey is not null)
            Title.Translated(titleKey);
        Close = Body.RoundButton("Close", Icons.Cross, 100, Tone.Red).At(Anchors.TopRight, -26, -32);
        Close.LastInTabOrder = true;
    }

    /// <summary>Covers the canvas, and is inactive until the popup is shown.</summary>
    public AnchoredRect Root { get; }

    /// <summary>The panel. The ribbon takes its top 110 units, and its rim 40 at the sides and 60 at the bottom.</summary>
    public AnchoredRect Body { get; }

    public Label Title { get; }

    public RippleButton Close { get; }

    /// <summary>Attaches the popup and lets the back key and the close button dismiss it.</summary>
    /// <param name="onClose">What the close button does instead of <see cref="Popup.OnCloseButtonClicked"/>.</param>
    public T Finish<T>(T popup, Action? onClose = null)
        where T : Popup
    {
        popup.dismissByBackey = true;
        Close.onClick = onClose ?? popup.OnCloseButtonClicked;
        Close.Transform.SiblingIndex = int.MaxValue;
        return Root.With(popup);
    }
}
