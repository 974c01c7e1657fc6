using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Data;

/// <summary>A translated format, such as "Level {0}", that scene events fill and write into a member.</summary>
public sealed class LocaleToken : Component
{
    [LocaleKey]
    public required string key;

    /// <summary>From 0 to 11: tokens hear of a new language before the <see cref="Localizable"/>s that may use them.</summary>
    public int priority;

    /// <summary>Goes around the translation, before the translation goes around the data.</summary>
    public string format = "{0}";

    [MemberSelector]
    public required DataBinder.Member target;

    private string? _token;
    private bool didInit;

    /// <summary>The format that <see cref="Set"/> fills. Without a translation it shows the data alone.</summary>
    public string Token => _token ??= string.Format(format, Localizer.Instance.Get(key)?.Value ?? "{0}");

    public void Set(object? data)
    {
        if (!didInit)
            target.Init();
        didInit = true;

        if (target.IsValid)
            target.SetValue(string.Format(Token, data));
        else
            Logger.Error<LocaleToken>(Owner, "Target is not valid (gameObject={0})", Owner.Name);
    }

    protected override void OnEnable() =>
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, OnLanguageChanged, priority);

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, OnLanguageChanged);
        _token = null;
    }

    private void OnLanguageChanged(EventType id, object? data) => _token = null;
}
