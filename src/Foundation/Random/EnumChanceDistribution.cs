using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>A <see cref="ChanceDistribution{T}"/> meant for enumeration keys.</summary>
[Serializable]
public class EnumChanceDistribution<T> : ChanceDistribution<T>
    where T : struct, Enum;
