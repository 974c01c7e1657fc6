namespace Brindlemoor.Simulation;

/// <summary>Draws the whole cells of one layer of the ground.</summary>
public sealed class BlockLayer : Component
{
    public required MeshRenderer mr;
    public ConstructionSite? site;
    public int y;
    public Mesh? generatedMesh;

    /// <summary>The cells that the mesh shows, by x and z from the corner of the diggable box.</summary>
    internal bool[,] Solid { get; set; } = new bool[0, 0];

    /// <summary>The partly dug cells that its cubes show, in the order a survey of the layer meets them.</summary>
    internal List<BlockData> Crumbling { get; } = [];

    public static string NameOf(int y) => $"layer-{y}";

    public void Setup(ConstructionSite st, int y, bool isTop, Mesh mesh)
    {
        (site, this.y) = (st, y);
        Owner.Name = NameOf(y);
        mr.Material = isTop ? st.layerTopMaterial : st.layerSideMaterial;
        SetMesh(mesh);
    }

    public void SetMesh(Mesh mesh)
    {
        ClearMesh();
        mr.Mesh = generatedMesh = mesh;
    }

    public void ClearMesh()
    {
        generatedMesh?.Release();
        mr.Mesh = generatedMesh = null;
    }

    protected override void OnDestroy() => ClearMesh();
}
