/*
 * Maps native class names to tables of delegates, built once in the constructor and looked up by
 * OpenClass. Arguments arrive as loose objects, which Text and Number check and convert as the
 * delegates run. Calls with nothing to open end in the missing-link notice, while dialogs go
 * through a queue that shows one alert at a time and passes each answer to the handler queued with
 * it.
 */
namespace Brindlemoor.LocalServices;

/// <summary>Answers the calls meant for the phone's native plug-in with what a desktop has to offer.</summary>
public sealed class LocalNativePlugin : INativePlugin
{
    private const string Package = "com.velmora.korvel.";
    private const int Upright = 0;
    private const int Portrait = 1;

    private readonly AppIdentity app;
    private readonly IAlertPresenter presenter;
    private readonly Dictionary<string, MemberTable> classes;
    /// <summary>
    /// The head is the alert on screen and stays there until its answer has been handled; the rest
    /// wait behind it.
    /// </summary>
    private readonly Queue<(Alert Alert, Action<int> Answered)> alerts = [];

    public LocalNativePlugin(AppIdentity app, IAlertPresenter presenter, LocalReminders reminders)
    {
        this.app = app;
        this.presenter = presenter;
        classes = new()
        {
            [Package + "utils.Utils"] = General(),
            [Package + "utils.StoreUtils"] = new MemberTable()
                .Does("openStore", call => OpenStore(Text(call[0])))
                .Does("openAppOrInGameStore", call => OpenStore(Text(call[0])))
                .Does("openDeveloperStore", LeadNowhere),
            [Package + "utils.FileUtils"] = new MemberTable()
                .Gives("getDocumentDirectory", _ => App.DataFolder)
                .Gives("getTemporaryDirectory", _ =>
                    Directory.CreateDirectory(Path.Combine(App.DataFolder, "temp")).FullName
                ),
            // A desktop has nothing to shake.
            [Package + "utils.Vibrator"] = new MemberTable().Does("vibrate", _ => { }),
            [Package + "notification.Notification"] = new MemberTable()
                .Does("schedule", call =>
                    reminders.Schedule(Number(call[0]), Number(call[1]), Text(call[2]), Text(call[3]))
                )
                .Does("cancel", call => reminders.Cancel(Number(call[0]))),
            [Package + "twitter.Twitter"] = new MemberTable().Does("chooser", LeadNowhere),
        };
    }

    /// <summary>
    /// The same table is returned at each call, so callers share it, and disposing of one handle
    /// must not empty it.
    /// </summary>
    public INativeHandle OpenClass(string className) =>
        classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"There is no native class {className}.");

    /// <summary>The window is always an upright portrait.</summary>
    public INativeHandle OpenActivity()
    {
        var display = new MemberTable().Gives("getRotation", _ => Upright);
        var configuration = new MemberTable().Gives("orientation", _ => Portrait);
        // Callers walk these objects one call at a time, so each step has to return another table
        // until the last gives the number.
        return new MemberTable()
            .Gives("getSystemService", _ => new MemberTable().Gives("getDefaultDisplay", _ => display))
            .Gives("getResources", _ => new MemberTable().Gives("getConfiguration", _ => configuration));
    }

    /// <summary>
    /// Null becomes an empty text, but an argument of another type fails the cast and throws.
    /// </summary>
    private static string Text(object? argument) => (string?)argument ?? "";

    /// <summary>
    /// Only a boxed int passes; null, a long or a numeric text throws.
    /// </summary>
    private static int Number(object? argument) =>
        argument as int? ?? throw new ArgumentException("A whole number was expected.");

    private MemberTable General() =>
        new MemberTable()
            .Gives("isTablet", _ => false)
            .Gives("screenType", _ => "normal")
            .Gives("getAppVersionCode", _ => app.VersionCode)
            .Gives("getAppVersionName", _ => app.VersionName)
            .Gives("getPackageName", _ => app.PackageName)
            .Gives("getAdvertisingId", _ => "")
            .Gives("getParameterDeeplink", _ => "")
            .Gives("isAppInstalled", call => Text(call[0]) == app.PackageName)
            .Does("finishActivity", _ => App.Quit())
            .Does("showToast", call => presenter.ShowToast(Text(call[0])))
            .Does("showAlertDialog", call => Enqueue(call, SendAnswer))
            .Does("showRatePopup", call => Enqueue(call, AnswerRatePopup))
            .Does("openApp", LeadNowhere)
            .Does("openFacebook", LeadNowhere)
            .Does("openTwitter", LeadNowhere);

    private void LeadNowhere(object?[] call) => presenter.ShowMissingLink();

    private void OpenStore(string appId)
    {
        // An address that cannot be opened ends in the same notice as a link that leads nowhere.
        if (!WebLinks.TryOpen(app.StorePageOf(appId)))
            presenter.ShowMissingLink();
    }

    /// <summary>
    /// The receiver gets the button's index as text, such as "dialog:2" for index 2.
    /// </summary>
    private void SendAnswer(int button) =>
        NativeMessages.Deliver(app.ReceiverName, "OnNativeMessage", $"dialog:{button}");

    private void AnswerRatePopup(int button)
    {
        // Only the first button leads to the store; any other index just closes the popup.
        if (button == 0)
            OpenStore(app.PackageName);
    }

    /// <summary>Alerts are shown one at a time, in order: an answer does not say which alert it belongs to.</summary>
    private void Enqueue(object?[] call, Action<int> answered)
    {
        // Labels start at the third argument and are numbered before the empty ones are dropped,
        // so each keeps its position: "Yes", "", "No" gives 0 for Yes and 2 for No. Numbering
        // after the filter would send 1 for No. The call must hold at least a title and a message,
        // or the slice throws.
        List<(int Index, string Label)> buttons =
        [
            .. call[2..].Select(Text).Index().Where(button => button.Item.Length > 0),
        ];

        // An alert without a button could never be closed.
        alerts.Enqueue((new(Text(call[0]), Text(call[1]), buttons.Count > 0 ? buttons : [(0, "OK")]), answered));
        // A count of 1 means that nothing was on screen. Otherwise the answer to the alert ahead
        // brings this one up in its turn.
        if (alerts.Count == 1)
            ShowOldestAlert();
    }

    private void ShowOldestAlert() => presenter.ShowAlert(alerts.Peek().Alert, button =>
        {
            // The handler runs before the alert leaves the queue. If it enqueues another, the
            // count becomes 2, so Enqueue does not show it and the check below does. With the
            // alert removed first, the count would be 1 and the new alert would be shown twice.
            alerts.Peek().Answered(button);
            alerts.Dequeue();
            if (alerts.Count > 0)
                ShowOldestAlert();
        });
}
