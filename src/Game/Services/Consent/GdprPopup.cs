using Brindlemoor.Ui;

namespace Brindlemoor.Services;

/// <summary>Asks, on the first start only, for consent to the data-use terms. The launch waits for the answer.</summary>
public sealed class GdprPopup : PlainDataPopup
{
    public const string ConsenseKey = "__vq_consense_state__";

    private Action<bool>? onConsenseChanged;
    private bool aggreed = true;

    /// <summary>1 once consent has been given, else 0.</summary>
    public static int ConsenseState
    {
        get => Prefs.GetInt(ConsenseKey, 0);
        set
        {
            Prefs.SetInt(ConsenseKey, value);
            LifecycleHelper.TrySave(Prefs.Save);
        }
    }

    public static bool ShouldShowGdpr => ConsenseState == 0;

    public static string URL => ServiceSettings.Instance.privacyPage;

    public bool Agreed
    {
        get => aggreed;
        set
        {
            aggreed = value;
            Refresh();
        }
    }

    public bool Consented => aggreed;

    public void OnAgreed()
    {
        ConsenseState = 1;
        var callback = onConsenseChanged;
        onConsenseChanged = null;
        callback?.Invoke(ConsenseState == 1);
        Dismiss(false, 0.2f);
    }

    public void OnLinked() => WebLinks.TryOpen(URL);

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        onConsenseChanged = data as Action<bool>;
    }

    /// <summary>Ignored: closed without an answer, the popup would leave the launch waiting for ever.</summary>
    public override void OnCloseButtonClicked() { }

    /// <inheritdoc cref="OnCloseButtonClicked"/>
    public override void OnCloseByBackPhysics() { }
}
