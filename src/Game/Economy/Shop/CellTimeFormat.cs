/*
 * Selects how CellView.FormatTime writes a duration: seconds or whole minutes.
 */
namespace Brindlemoor.Economy;

public enum CellTimeFormat
{
    Seconds,
    Minutes,
}
