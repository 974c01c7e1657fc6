/*
 * Separates left parts from right ones, with None for central parts such as the spine.
 */
namespace Brindlemoor.Toolkits;

public enum PartSide
{
    None,
    Left,
    Right,
}
