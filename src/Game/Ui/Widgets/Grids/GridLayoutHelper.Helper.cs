namespace Halvex;

public sealed partial class GridLayoutHelper
{
    /// <summary>What one axis of the grid stretches, and within which bounds.</summary>
    public sealed class Helper
    {
        public FlexibleType flexibleType;
        public bool minUse;
        public bool maxUse;
        public float min;
        public float max;

        public float Limit(float value)
        {
            if (minUse)
                value = MathF.Max(value, min);
            if (maxUse)
                value = MathF.Min(value, max);
            return value;
        }
    }
}
