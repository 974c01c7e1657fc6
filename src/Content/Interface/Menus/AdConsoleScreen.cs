/*
 * Builds a console popup with a row each for rewarded, interstitial and banner ads, and a button
 * for the test suite. The popup is finished first, since the rows take its methods as actions and
 * its properties as bindings. In the rewarded and interstitial rows the Show button, the Load
 * button and the loading mark lie in the same place, and the popup's properties decide which of
 * them is seen.
 */
using Brindlemoor.Data;
using Brindlemoor.Services;

namespace Brindlemoor.Content.Interface;

/// <summary>A row for each kind of ad, with the one thing that can be done to it now.</summary>
internal static class AdConsoleScreen
{
    public static MediationPopup Build()
    {
        var frame = new PopupFrame("MediationPopup", Keys.AD_Console, 900, 1060, Tone.Blue);
        var popup = frame.Finish(new MediationPopup());
        var body = frame.Body;
        var list = body.Column(780, 480, 14).At(Anchors.Top, 0, -450);

        var rewarded = list.MenuRow("Rewarded", Icons.Video, Keys.AD_Videos);
        var interstitial = list.MenuRow("Interstitial", Icons.Hourglass, Keys.AD_Interstitials);
        var banner = list.MenuRow("Banner", Icons.Map, Keys.AD_Banner, captionWidth: 190);
        // Two buttons share this row, so they are 200 wide and the caption only 190. Hide covers
        // 26 to 226 from the right edge, and Show, moved to -334, covers 234 to 434, which ends
        // where the caption does: 780 - 434 = 156 + 190.
        RowButton(banner, "Show", Tone.Blue, Keys.AD_Show, popup.ShowBanner, 200).At(Anchors.Right, -334, 4);
        RowButton(banner, "Hide", Tone.Orange, Keys.AD_Hide, popup.HideBanner, 200);

        popup
            .Binds()
            .Text(nameof(popup.Name), body.Note("", 40, 760).At(Anchors.Top, 0, -160))
            .Text(nameof(popup.Error), body.Note("", 36, 760).Lines(2).Tinted(Palette.Alert).At(Anchors.Bottom, 0, 305))
            .Shows(
                nameof(popup.ShoudlShowRewarded),
                RowButton(rewarded, "Show", Tone.Blue, Keys.AD_Show, popup.ShowRewarded)
            )
            .Shows(
                nameof(popup.ShoudlLoadRewarded),
                RowButton(rewarded, "Load", Tone.Green, Keys.AD_Load, popup.LoadRewarded)
            )
            .Shows(nameof(popup.ShoudlShowRewardedLoading), LoadingMark(rewarded))
            .Shows(
                nameof(popup.ShoudlShowInterstitial),
                RowButton(interstitial, "Show", Tone.Blue, Keys.AD_Show, popup.ShowInterstitial)
            )
            .Shows(
                nameof(popup.ShoudlLoadInterstitial),
                RowButton(interstitial, "Load", Tone.Green, Keys.AD_Load, popup.LoadInterstitial)
            )
            .Shows(nameof(popup.ShoudlShowInterstitialLoading), LoadingMark(interstitial));

        body.Button("TestSuite", Tone.Orange, 560, 130, popup.ShowTestSuite)
            .At(Anchors.Bottom, 0, 165)
            .Says(Keys.AD_Test_suite, 46);
        return popup;
    }

    /// <summary>
    /// The position is that of the button's centre, so half the width is added to keep a margin of
    /// 26 at the right.
    /// </summary>
    private static AnchoredRect RowButton(
        AnchoredRect row,
        string name,
        Tone tone,
        string key,
        Action action,
        float width = 240
    ) => row.Button(name, tone, width, 104, action).Says(key, 40).At(Anchors.Right, -26 - width / 2, 4).Box;

    /// <summary>
    /// Centred at -146 like a button 240 wide: -26 - 120.
    /// </summary>
    private static AnchoredRect LoadingMark(AnchoredRect row) =>
        row.Note("", 40, 240).Translated(Keys.AD_Loading).At(Anchors.Right, -146, 6).Box;
}
