/*
 * Holds a pose's entries, with isManual telling whether their rotations are joint targets.
 */
namespace Halvex;

public sealed class Pose : IShared
{
    public string name = "";
    public bool isManual;
    public List<PosePart> parts = [];
}
