/*
 * Answers questions about a PartName from two fixed tables, one grouping names by type and one
 * giving relative weights. Type searches the first table through Is, while Side reads the name's
 * own text. GetNormalizedMasses turns the weights into shares, which Doll multiplies by a total
 * mass.
 */
using static Brindlemoor.Toolkits.PartName;

namespace Brindlemoor.Toolkits;

/// <summary>What kind of part a name is, on which side, and how heavy against the hip.</summary>
public static class PartNameUtils
{
    private static readonly Dictionary<PartType, PartName[]> typeDict = new()
    {
        [PartType.Body] = [Hip, Spine, Spine1, Spine2],
        [PartType.Head] = [Neck, Head],
        [PartType.Legs] = [LeftLeg, LeftUpLeg, LeftFoot, RightLeg, RightUpLeg, RightFoot],
        [PartType.Arms] =
        [
            LeftShoulder,
            LeftArm,
            LeftForeArm,
            LeftHand,
            RightShoulder,
            RightArm,
            RightForeArm,
            RightHand,
        ],
    };

    /// <summary>
    /// Weights are relative to a hip of 1. Every enum value gets an entry, and one without a case
    /// here, such as None, weighs 0.
    /// </summary>
    private static readonly Dictionary<PartName, float> masses = Enum.GetValues<PartName>()
        .ToDictionary(
            name => name,
            name =>
                name switch
                {
                    Hip => 1,
                    Spine or Spine1 or Spine2 or LeftUpLeg or RightUpLeg => 0.5f,
                    Head or LeftLeg or RightLeg => 0.25f,
                    Neck => 0.2f,
                    LeftShoulder or RightShoulder or LeftArm or RightArm => 0.1f,
                    LeftForeArm or RightForeArm => 0.075f,
                    LeftFoot or RightFoot => 0.07f,
                    LeftHand or RightHand => 0.02f,
                    _ => 0,
                }
        );

    public static bool Is(this PartName name, params PartName[] names) => names.Contains(name);

    /// <summary>
    /// A name in no group yields the default pair, whose key is PartType.None.
    /// </summary>
    public static PartType Type(this PartName name) => typeDict.FirstOrDefault(pair => name.Is(pair.Value)).Key;

    public static PartSide Side(this PartName name) =>
        name.ToString().Contains("Left") ? PartSide.Left
        : name.ToString().Contains("Right") ? PartSide.Right
        : PartSide.None;

    /// <summary>
    /// Over the full table the weights sum to 5.18, so the hip's share is about 0.193.
    /// </summary>
    public static Dictionary<PartName, float> GetNormalizedMasses() => GetNormalizedMasses(masses.Keys);

    /// <summary>Each listed part's share of the mass of those listed; a name counts once.</summary>
    public static Dictionary<PartName, float> GetNormalizedMasses(IEnumerable<PartName> including)
    {
        // IntersectBy drops repeats: hip, head, head gives a total of 1.25 and shares of 0.8 and
        // 0.2.
        var listed = masses.IntersectBy(including, pair => pair.Key).ToList();
        var total = listed.Sum(pair => pair.Value);
        return listed.ToDictionary(pair => pair.Key, pair => total > 0 ? pair.Value / total : 0);
    }
}
