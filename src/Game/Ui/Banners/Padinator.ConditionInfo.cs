using System.Reflection;

namespace Brindlemoor.Ui;

public sealed partial class Padinator
{
    /// <summary>One device condition of a pad, by name, possibly turned around.</summary>
    public sealed class ConditionInfo
    {
        public bool negate;
        public string propertyName = "";

        private PropertyInfo? property;

        public PropertyInfo? Property => property ??= Conditions.Property(propertyName);

        public bool Value => Property?.GetValue(null) is true != negate;

        /// <summary>For instance "Is Tablet" or "Not Has BannerAds".</summary>
        public override string ToString()
        {
            var info = Property is { } known ? Conditions.Info(known) : null;
            return string.Format("{0} {1}", negate ? info?.negative : info?.positive, propertyName);
        }
    }
}
