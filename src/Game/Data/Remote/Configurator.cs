/*
 * Pairs configurable properties with configuration properties through reflection and reports what
 * it finds in the log. GetConfigurablePropertiesByAttribute builds a list of name and property
 * pairs from a type, and ValidateKeys checks such a list for clashes. ApplyConfiguration then
 * joins an object's list with a configuration's on the name and returns the pairs, leaving both
 * objects as they were. Apply hands the current Configuration to Configure, which logs its name.
 */
using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>Matches configurations with the objects they could tune. It only logs: no value is ever copied.</summary>
public sealed class Configurator
{
    public const int DefaultInterstitialFrequency = 1;
    public const int DefaultInterstitialInterval = 120;
    public const int NoInterstitialBonusForIncentivizedSeconds = 60;

    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly PerBoot<Configurator> instance = new(() => new());

    public static Configurator Instance => instance.Value;

    /// <summary>
    /// Holds the built-in tuning until a caller sets another, so Apply has a name to log from the
    /// start.
    /// </summary>
    public IConfiguration Configuration { get; set; } = new DefaultConfiguration();

    /// <summary>
    /// Non-public properties are found too, but reflection leaves out private ones declared on a
    /// base class. Duplicate names are kept, since this is a list and not a dictionary, which is
    /// what lets ValidateKeys see them.
    /// </summary>
    public static List<KeyValuePair<string, PropertyInfo>> GetConfigurablePropertiesByAttribute(Type type) =>
        [
            .. type.GetProperties(AnyInstance)
                .Select(property => (property, mark: property.GetCustomAttribute<ConfigurableAttribute>()))
                .Where(entry => entry.mark is not null)
                .Select(entry => new KeyValuePair<string, PropertyInfo>(entry.mark!.name, entry.property)),
        ];

    /// <summary>Logs an error for every name that more than one of the keys uses.</summary>
    public static void ValidateKeys(IEnumerable<KeyValuePair<string, PropertyInfo>> keys, Type type)
    {
        // Keys "a", "a", "b" give one error, for "a", naming both of its properties. Nothing is
        // thrown or removed.
        foreach (var group in keys.GroupBy(entry => entry.Key).Where(group => group.Count() > 1))
        {
            var properties = string.Join(", ", group.Select(entry => entry.Value.Name));
            Error(
                type.Name,
                nameof(ValidateKeys),
                $"Found {group.Count()} properties with duplicated id {group.Key}: {properties}"
            );
        }
    }

    public void Apply() => Configure(Configuration, false);

    /// <summary>Does nothing: the configuration is fixed for the run.</summary>
    public void Refresh(Action<bool>? onComplete) { }

    public void Configure(IConfiguration configuration, bool refresh) =>
        Info(nameof(Configure), $"<color=green>Apply Config {configuration.Name}</color>");

    /// <summary>The properties of the two that share a name, as (configurable's, configuration's).</summary>
    public List<(PropertyInfo Configurable, PropertyInfo Configuration)> ApplyConfiguration(
        IConfiguration configuration,
        IConfigurable configurable
    )
    {
        Info(nameof(ApplyConfiguration), $"{configuration.Name} => {configurable}");
        var keyed = configuration.ConfigurationProperties;
        // An inner join: a name found on one side only is dropped, and case matters. A name used
        // twice on one side and once on the other gives two pairs.
        return
        [
            .. configurable.ConfigurableProperties.Join(
                keyed,
                own => own.Key,
                tuned => tuned.Key,
                (own, tuned) => (own.Value, tuned.Value),
                StringComparer.Ordinal
            ),
        ];
    }

    private static void Info(string method, string message) =>
        Log.Info($"<color=green>[CONFIGURATION]</color> {nameof(Configurator)}.{method}: {message}");

    private static void Error(string type, string method, string message) =>
        Log.Error($"[CONFIGURATION] {type}.{method}: {message}");
}
