using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Data;

/// <summary>The languages of the game, and the one in use. Every start follows the device's language.</summary>
public sealed class Localizer : Asset
{
    public const string AssetName = "Localization/Localizer";
    public const string LanguagePrefKey = "__current_language__";

    /// <summary>Whether a chosen language outlasts the run. It does not.</summary>
    public const bool PersistSetting = false;

    private static readonly PerBoot<Localizer> instance = new(() => Assets.Load<Localizer>(AssetName));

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
        field ??= Get(Platform.Language.English) ?? throw new InvalidOperationException("There are no English texts");

    public LocaleResource Current => current ?? Default;
    public IEnumerable<Language> SupportedLanguages => resources.Select(resource => resource.language);

    public Language Language
    {
        get => Current.language;
        set => SetLanguage(value);
    }

    public static void Initialize() => _ = Instance;

    public void Init()
    {
        var wanted = App.Language;
        if (!Supported(wanted) && wanted == Language.ChineseTraditional)
            wanted = Language.ChineseSimplified;
        Language = Supported(wanted) ? wanted : Language.English;
    }

    public void SetLanguage(Language language)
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

    public bool Supported(Language language) => Get(language) is not null;

    public LocaleResource? Get(Language language) => resources.Find(resource => resource.language == language);

    public LocaleEntry? Get(string? key) => Current.Get(key) ?? Default.Get(key);
}
