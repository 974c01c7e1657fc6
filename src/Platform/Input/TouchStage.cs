/*
 * Names where a touch stands between press and release; Input.Touch works it out afresh on each
 * read.
 */
namespace Brindlemoor.Platform;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
}
