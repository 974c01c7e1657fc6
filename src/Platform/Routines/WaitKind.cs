/*
 * Selects the test by which the scheduler resumes a routine.
 */
namespace Brindlemoor.Platform;

internal enum WaitKind
{
    /// <summary>
    /// Must stay zero, because Wait.Frame is default.
    /// </summary>
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    Nested,
    Nudge,
}
