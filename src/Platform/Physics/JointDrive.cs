namespace Brindlemoor.Platform;

/// <summary>The spring that pulls a joint towards its target rotation.</summary>
public readonly record struct JointDrive(float Spring, float Damper, float MaxTorque);
