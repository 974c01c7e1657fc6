using Brindlemoor.Data;
using Halvex;
using Vru.pooling;

namespace Brindlemoor.Simulation;

/// <summary>Shows each partly dug cell as a pooled cube that crumbles in steps.</summary>
public sealed class ModifiedBlocksManager : SingletonMono<ModifiedBlocksManager>
{
    /// <summary>The steps, from the most crumbled to the least.</summary>
    public required Template<ModifiedBlock>[] prefabs;

    private readonly Dictionary<int, List<Cube>> modifiedBlocks = [];
    private Material? material;

    /// <summary>A cell with more strength left than this is still drawn by its layer.</summary>
    public SecuredDouble MaxAlpha => prefabs[^1].Prototype.alpha;

    public void Setup(Material material)
    {
        this.material = material;
        foreach (var cube in modifiedBlocks.Values.SelectMany(layer => layer))
            PoolingMaster.Despawn(cube.Shown.Owner);
        modifiedBlocks.Clear();
    }

    public Template<ModifiedBlock>? GetPrefab(SecuredDouble alpha)
    {
        foreach (var prefab in prefabs)
        {
            if (prefab.Prototype.alpha >= alpha)
                return prefab;
        }
        return null;
    }

    /// <summary>Leaves the layer with exactly one cube for each of the given cells.</summary>
    public void CreateModifiedLayer(int y, Vector3 blockSize, List<BlockData> blocks)
    {
        if (!modifiedBlocks.TryGetValue(y, out var cubes))
            modifiedBlocks[y] = cubes = [];

        // A hit changes one cube at most; the others are spared the trip through the pool.
        for (var i = cubes.Count - 1; i >= 0; i--)
        {
            if (blocks.Contains(cubes[i].Block) && cubes[i].Step == GetPrefab(cubes[i].Block.Alpha))
                continue;
            PoolingMaster.Despawn(cubes[i].Shown.Owner);
            cubes.RemoveAt(i);
        }

        foreach (var block in blocks)
        {
            if (HasCube(cubes, block) || GetPrefab(block.Alpha) is not { } step)
                continue;
            var shown = PoolingMaster.Spawn(step, Transform);
            shown.Setup(material, block.Position, blockSize);
            cubes.Add(new Cube(block, step, shown));
        }
    }

    private static bool HasCube(List<Cube> cubes, BlockData block)
    {
        foreach (var cube in cubes)
        {
            if (cube.Block == block)
                return true;
        }
        return false;
    }

    private readonly record struct Cube(BlockData Block, Template<ModifiedBlock> Step, ModifiedBlock Shown);
}
