/*
 * Finds its own public static bool properties by reflection and offers them by name, so adding
 * such a property is enough to add a condition. ConditionInfo looks its property up here and reads
 * the value anew each time, while the list itself is built once. A rename breaks pads that hold
 * the old name: the lookup gives null, and Pad.Accept passes over that condition.
 */
using System.Reflection;
using Brindlemoor.Services;

namespace Brindlemoor.Ui;

public sealed partial class Padinator
{
    /// <summary>The named facts about the device that a pad can ask for: every static true-or-false property here.</summary>
    public static class Conditions
    {
        /// <summary>
        /// The bool test keeps Properties, Names and Infos out of the list.
        /// </summary>
        private static readonly Lazy<PropertyInfo[]> properties = new(() =>
            [
                .. typeof(Conditions)
                    .GetProperties(BindingFlags.Public | BindingFlags.Static)
                    .Where(property => property.PropertyType == typeof(bool) && property.CanRead),
            ]
        );

        public static bool Android => Device.IsAndroid;

        public static bool iOS => Device.IsIPhone;

        /// <summary>A phone with a notch; never one on Android.</summary>
        public static bool iPhoneX => Device.iPhoneX;

        public static bool Tablet => Device.IsTablet;

        public static bool AspectBasedTablet => Device.Aspect > 0.7f;

        /// <summary>
        /// An aspect of 0.56 is neither long nor an aspect-based tablet.
        /// </summary>
        public static bool LongDevice => Device.Aspect <= 0.5f;

        [Condition("Has", "Not Has")]
        public static bool BannerAds => Mediation.ShouldShowBanner;

        public static PropertyInfo[] Properties => properties.Value;

        public static string[] Names => [.. Properties.Select(property => property.Name)];

        public static ConditionPropertyInfo[] Infos => [.. Properties.Select(Info)];

        public static PropertyInfo? Property(string name) => Array.Find(Properties, property => property.Name == name);

        public static ConditionPropertyInfo Info(PropertyInfo property) =>
            property.GetCustomAttribute<ConditionAttribute>() is { } words
                ? new(property.Name, words.positive, words.negative)
                : new(property.Name, "Is", "Not");
    }
}
