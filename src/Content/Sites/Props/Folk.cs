using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>Islanders who pass the time in the scenery. Each sits here facing +z and keeps workers off its spot.</summary>
public static class Folk
{
    /// <summary>Someone fishing, whose line reaches about two cells ahead.</summary>
    public static void Fisher(this Model m) => m.Seat(Figures.Fisher);

    public static void Lounger(this Model m) => m.Seat(Figures.Lounger);

    private static void Seat(this Model m, Func<RandomIdleAnimator> figure)
    {
        m.Barrier().Forward(0.3).Cylinder(0.55, 1.6, Paints.Snow);
        var facing = m.Direction((0, 0, 1));
        var yaw = float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z));
        m.Part("Islander", spot => spot.AddPart(figure()).Transform.LocalAngles = new(0, yaw, 0));
    }
}
