namespace Brindlemoor.Simulation;

/// <summary>Authoring settings for turning models into ornaments.</summary>
public sealed class OrnamentHelper : Component
{
    public Transform? ornamentParent;
    public OrnamentSelect[] models = [];
    public AbstractOrnament[] abstractOrnaments = [];
    public OrnamentData? baseOrnamentData;
}
