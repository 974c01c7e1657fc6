namespace Brindlemoor.Content.Modelling;

/// <summary>Places whose shapes keep moving. Each pivots on its place and uses that place's upright axis.</summary>
public static class MovingParts
{
    /// <summary>Turns round and round; <c>m.Pitch(90).Spinning(40)</c> gives a windmill's sails.</summary>
    public static Model Spinning(this Model m, double degreesPerSecond) => m.Moving(spin: degreesPerSecond);

    /// <summary>Swings to and fro about the upright axis, as a flag does about its pole.</summary>
    public static Model Waving(this Model m, double degrees = 14, double seconds = 2) =>
        m.Moving(sway: degrees, seconds: seconds);

    /// <summary>Rocks from side to side, as a bell or a hanging lantern does.</summary>
    public static Model Swaying(this Model m, double degrees = 6, double seconds = 3) =>
        m.Pitch(90).Waving(degrees, seconds).Pitch(-90);

    /// <summary>Floats up and down, turning meanwhile if asked to.</summary>
    public static Model Bobbing(this Model m, double distance = 0.2, double seconds = 3, double degreesPerSecond = 0) =>
        m.Moving(spin: degreesPerSecond, bob: distance, seconds: seconds);

    /// <summary>Twists, swells and shrinks, as a flame does.</summary>
    public static Model Flickering(this Model m) => m.Moving(spin: 140, pulse: 0.12, seconds: m.Random(0.45, 0.7));

    /// <summary>Appears, travels up (or down, for a negative distance) and dwindles away, over and over: smoke, spray.</summary>
    /// <param name="phase">How far along it starts, from 0 to 1, to space out several on one course.</param>
    public static Model Drifting(this Model m, double distance, double seconds, double? phase = null) =>
        m.Moving(drift: distance, seconds: seconds, phase: phase).Ghost();

    private static Model Moving(
        this Model m,
        double spin = 0,
        double sway = 0,
        double bob = 0,
        double pulse = 0,
        double drift = 0,
        double seconds = 2,
        double? phase = null
    )
    {
        var start = (float)(phase ?? m.Random(0, 1));
        return m.Part("Moving", part =>
        {
            if (drift != 0 || pulse != 0)
                part.Get<MeshRenderer>()?.CastsShadow = false;
            part.Add(
                new Mover
                {
                    Axis = m.Direction((0, 1, 0)),
                    SpinDegreesPerSecond = (float)spin,
                    SwayDegrees = (float)sway,
                    BobDistance = (float)bob,
                    Pulse = (float)pulse,
                    Period = (float)seconds,
                    Phase = start,
                    DriftDistance = (float)drift,
                    Rest = part.Transform.LocalPosition,
                }
            );
        });
    }
}
