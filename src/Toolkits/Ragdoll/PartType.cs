/*
 * Groups parts by region, with None as the default for a part in no group.
 */
namespace Brindlemoor.Toolkits;

public enum PartType
{
    None,
    Body,
    Head,
    Legs,
    Arms,
}
