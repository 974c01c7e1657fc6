using Brindlemoor.Economy;

namespace Brindlemoor.Simulation;

/// <summary>Authoring settings for a construction's materials and layers.</summary>
public sealed class ConstructionHelper : Component
{
    public Material? baseMaterial;
    public SceneObject[] models = [];
    public LocationLayerData? locationLayerData;
    public LayerData[] layerDatas = [];
    public int layerGroupAmount;
}
