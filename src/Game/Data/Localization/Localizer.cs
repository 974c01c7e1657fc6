using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Data;

/// <summary>The languages of the game, and the one in use. Every start follows the device's language.</summary>
public sealed class Localizer : Asset
{
    public const string ResourcePath = "Localization/Localizer";
    public const string LanguagePrefKey = "__current_language__";

    /// <summary>Whether a chosen language outlasts the run. It does not.</summary>
    public const bool PersistSetting = false;

    private static readonly PerBoot<Localizer> instance = new(() => Assets.Load<Localizer>(ResourcePath));

    /// <summary>One for each language. English has to be among them.</summary>
    public List<LocaleResource> resources = [];

    private LocaleResource? current;

    public static Localizer Instance
    {
        get
        {
            // Not part of the loading itself: listeners to the first language come back here for their texts.
            var localizer = instance.Value;
            if (localizer.current is null)
                localizer.Init();
            return localizer;
        }
    }

    public static int PrefLanguage
    {
        get => Prefs.GetInt(LanguagePrefKey, 0);
        set => Prefs.SetInt(LanguagePrefKey, value);
    }

    /// <summary>English, which every lookup falls back to.</summary>
    public LocaleResource Default =>
        field ??= Get(LanguageId.English) ?? throw new InvalidOperationException("There are no English texts");

    public LocaleResource Current => current ?? Default;
    public IEnumerable<LanguageId> SupportedLanguages => resources.Select(resource => resource.language);

    public LanguageId Language
    {
        get => Current.language;
        set => SetLanguage(value);
    }

    public static void Initialize() => _ = Instance;

    public void Init()
    {
        var wanted = LanguageIds.Of(App.Language.Name);
        if (!Supported(wanted) && wanted == LanguageId.ChineseTraditional)
            wanted = LanguageId.ChineseSimplified;
        Language = Supported(wanted) ? wanted : LanguageId.English;
    }

    public void SetLanguage(LanguageId language)
    {
        if (Get(language) is not { } resource)
        {
            Logger.Error<Localizer>("Language {0} not supported", language);
            return;
        }
        current = resource;
        PrefLanguage = (int)language;
        EventDispatcher.Instance.Dispatch(EventType.LanguageChanged, null);
        Logger.Log<Localizer>("Set language {0}", language);
    }

    public bool Supported(LanguageId language) => Get(language) is not null;

    public LocaleResource? Get(LanguageId language) => resources.Find(resource => resource.language == language);

    public LocaleEntry? Get(string? key) => Current.Get(key) ?? Default.Get(key);
}
