namespace Halvex;

/// <summary>
/// Shows the popups placed under it one at a time, each over the last, on a dimmed background; when the top one
/// closes, the one below comes back.
/// </summary>
public sealed class PopupManager : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Dims the screen behind the popups.</summary>
    public Image? background;
    public List<PopupBase> cachedPopups = [];

    /// <summary>From the bottom up.</summary>
    public readonly List<PopupBase> shownPopups = [];
    public float bgAlpha;

    public PopupBase? CurrentPopup => shownPopups.Count > 0 ? shownPopups[^1] : null;

    public T? ShowPopup<T>(out bool opening, Func<T?, bool>? predicate = null)
        where T : PopupBase
    {
        var found = FindPopup(predicate, allowRetry: true);
        ShowPopup(found, out opening);
        return found;
    }

    public void ShowPopup<T>(T? popup, out bool opening)
        where T : PopupBase
    {
        opening = false;
        if (popup is null || shownPopups.Contains(popup))
            return;
        CurrentPopup?.HideOnOverlay();
        popup.manager = this;
        popup.Open();
        shownPopups.Add(popup);
        CheckBackground();
        opening = true;
    }

    /// <summary>The first popup placed under the manager that is a <typeparamref name="T"/> and passes the test.</summary>
    /// <param name="allowRetry">Whether to look among the children again when the popups known so far have none.</param>
    public T? FindPopup<T>(Func<T?, bool>? predicate = null, bool allowRetry = false)
        where T : PopupBase
    {
        predicate ??= static popup => popup is not null;
        if (cachedPopups.Count == 0)
            RecachePopups();
        var found = Search(predicate);
        if (found is not null || !allowRetry)
            return found;
        RecachePopups();
        return Search(predicate);
    }

    public void OnPopupClosed(PopupBase? popup)
    {
        if (popup is null || !shownPopups.Contains(popup))
            return;
        if (popup == CurrentPopup && shownPopups.Count > 1 && shownPopups[^2] is { IsDestroyed: false } below)
            below.ReturnFromOverlay();
        shownPopups.Remove(popup);
        CheckBackground();
    }

    public void RecachePopups() => cachedPopups = Owner.GetAllInChildren<PopupBase>(includeInactive: true);

    /// <summary>Closes every popup at once, telling nobody, and takes the background away.</summary>
    public void InitCloseAll()
    {
        foreach (var popup in cachedPopups)
            popup.InitClose();
        background?.Owner.SetActive(false);
    }

    /// <summary>Shows the background exactly while a popup is shown; it fades in, and goes at once.</summary>
    public void CheckBackground()
    {
        if (background is null)
            return;
        var wanted = shownPopups.Count > 0;
        if (background.Owner.IsActive == wanted)
            return;
        background.Owner.SetActive(wanted);
        if (!wanted)
            return;
        Tweens.Stop(background);
        background.Alpha = 0;
        background.TweenAlpha(bgAlpha, FadeSeconds).InRealTime();
    }

    protected override void OnWake()
    {
        bgAlpha = background?.Alpha ?? 0;
        RecachePopups();
        InitCloseAll();
    }

    private T? Search<T>(Func<T?, bool> predicate)
        where T : PopupBase
    {
        foreach (var popup in cachedPopups)
        {
            if (predicate(popup as T))
                return popup as T;
        }
        return null;
    }
}
