/*
 * Finds or adds a ground's renderer, collision volume and builder, and changes the mesh of the
 * first two together so that what is seen and what is hit stay the same.
 */
using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Hands the ground's mesh to what draws it and to what collides with it.</summary>
public sealed class GMGHub : Component
{
    [Header("Components")]
    public MeshRenderer? mr;
    public MeshVolume? mc;
    public GMGBuilder? builder;

    public void SetMesh(Mesh? m)
    {
        var old = mr?.Mesh ?? mc?.Mesh;
        // Setting the same mesh again must not release it, and one without the builder's name
        // prefix is left alone.
        if (old != m && GMGBuilder.IsMeshFromBuilder(old))
            old.Release();
        mr?.Mesh = m;
        mc?.Mesh = m;
    }

    public void GetComps() =>
        (mr, mc, builder) = (
            this.GetInChildren<MeshRenderer>(),
            this.GetInChildren<MeshVolume>(),
            this.GetInChildren<GMGBuilder>()
        );

    /// <summary>Adds whatever a working ground still lacks.</summary>
    [DevCommand("Setup")]
    public void Setup()
    {
        GetComps();
        // With just one of the two present, the other stays null and SetMesh passes over it.
        if (mr is null && mc is null)
        {
            var ground = this.GetOrCreateChildTransform("root").GetOrCreateChildTransform("ground").Owner;
            (mr, mc) = (ground.Add<MeshRenderer>(), ground.Add<MeshVolume>());
        }
        builder ??= Owner.Add<GMGBuilder>();
    }
}
