/*
 * Ties text keys to members of objects and writes the converted translations into them. Waking
 * initialises the members, enabling subscribes to language changes and writes at once, and each
 * later change writes again until disabling unsubscribes. A target that is invalid or has no
 * translation is logged, and the loop goes on to the next.
 */
using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Data;

/// <summary>Keeps members of interface objects in the current language while enabled.</summary>
public sealed class Localizable : Component
{
    /// <summary>
    /// Must stay above the token priorities of 0 to 11, so that tokens have dropped their cached
    /// formats before Localize runs.
    /// </summary>
    private const int AfterTokens = 100;

    public List<Target> targets = [];

    /// <summary>Adds a target: the key's translation goes into the member.</summary>
    public Localizable Showing(string key, object target, string member, DataConverter? converter = null)
    {
        // Only appends: a target added while enabled gets its text at the next language change or
        // explicit Localize call.
        targets.Add(
            new()
            {
                key = key,
                target = new(target, member),
                converter = converter ?? new(),
            }
        );
        return this;
    }

    [DevCommand("Re-target")]
    public void RebindTarget()
    {
        foreach (var each in targets)
            each.target.Init();
    }

    public void Localize()
    {
        foreach (var each in targets)
        {
            if (!each.target.IsValid)
                Complain("Target is not valid (key={0}, gameObject={1})", each);
            else if (Localizer.Instance.Get(each.key) is { } entry)
                each.target.SetValue(each.converter.Convert(entry.Value));
            else
                Complain("No translation (key={0}, gameObject={1})", each);
        }
    }

    protected override void OnWake() => RebindTarget();

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, OnLanguageChanged, AfterTokens);
        // Catches up with language changes missed while disabled, when no listener was registered.
        Localize();
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, OnLanguageChanged);

    private void OnLanguageChanged(EventType id, object? data) => Localize();

    // The key goes in as an argument: braces in it are text, not placeholders.
    private void Complain(string format, Target target) =>
        Logger.Error<Localizable>(Owner, format, target.key, Owner.Name);

    public sealed class Target
    {
        [LocaleKey]
        public required string key;

        [MemberSelector]
        public required DataBinder.Member target;
        public DataConverter converter = new();
    }
}
