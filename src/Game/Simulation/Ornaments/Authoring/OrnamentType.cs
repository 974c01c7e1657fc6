namespace Brindlemoor.Simulation;

/// <summary>How an ornament makes its entrance.</summary>
public enum OrnamentType
{
    Activing,
    Carring,
    TransformOrnament,
}
