namespace Brindlemoor.Content.Interface;

/// <summary>A line low on the screen that fades by itself and lets clicks through.</summary>
internal static class Toast
{
    private const float Seconds = 3;
    private const float FadeSeconds = 0.4f;

    public static void Show(AnchoredRect layer, string message)
    {
        var toast = layer.Pill(940, 120, Palette.Ink).Named("Toast").At(Anchors.Bottom, 0, 460);
        toast.Text(message, 42, 860).Tinted(Color.White);
        toast
            .With(new OpacityGroup { CatchesPointer = false })
            .TweenOpacity(0, FadeSeconds)
            .After(Seconds)
            .InRealTime()
            .Then(toast.Owner.Destroy);
    }
}
