/*
 * Samples a cone of view as evenly spaced rays and turns the result into a mesh. CastAndBake runs
 * Cast, keeps its data in lastCastData, releases the old mesh and stores the one BuildMesh makes.
 * Render draws the stored mesh, on every update if autoRender is on. Nothing here recasts by
 * itself, so the drawn shape stays as last baked until CastAndBake runs again.
 */
using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Casts a fan of rays from an eye and bakes what it can see into a mesh in world space.</summary>
public sealed class LOSCaster : Component
{
    [Header("Cone")]
    public ConeData cone = new(30, 8);
    public float arcLengthPerRay = 1;

    /// <summary>The layers that stop a ray; 0 lets every ray run to its end.</summary>
    [Header("Masks")]
    public int obstructionMask;

    /// <summary>The layers of what the eye looks for; 0 looks for nothing.</summary>
    public int targetMask;

    [Header("Mesh")]
    public MeshType meshType;

    [Header("Renders")]
    public bool autoRender;
    public Material? material;

    public Mesh? mesh { get; private set; }

    public LOSCastData? lastCastData { get; private set; }

    /// <summary>The share by which the rays are shortened.</summary>
    public float coneDistanceReduction { get; set; }

    public LOSCastData Cast(Vector3 position, Vector3 direction, Vector3 up)
    {
        (direction, up) = (direction.Normalized(), up.Normalized());
        // The default cone of 30 degrees and 8 units has an arc of about 4.19, which at 1 unit per
        // ray gives 5 gaps and so 6 rays. Keeping at least one gap avoids a division by zero in
        // the ratio.
        var gaps = arcLengthPerRay > 0 ? Math.Max(1, Maths.CeilToInt(cone.arcLength / arcLengthPerRay)) : 1;
        var reach = Maths.Clamp01(1 - coneDistanceReduction) * cone.distance;
        return new(
            position,
            direction,
            up,
            cone,
            [.. Enumerable.Range(0, gaps + 1).Select(i => CastLine((float)i / gaps))]
        );

        LOSLine CastLine(float ratio)
        {
            // Angles spread evenly about the direction: for a cone of 30 degrees, ratios 0, 0.5
            // and 1 give -15, 0 and 15.
            var line = new LOSLine
            {
                sweepRatio = ratio,
                angle = (ratio - 0.5f) * cone.angle,
                start = position,
            };
            line.farEnd = position + Rotations.Around(up, line.angle).Rotate(direction * reach);
            line.isHitObstruct = Casts.Line(position, line.farEnd, out line.hitObstruct, obstructionMask);
            (line.nearEnd, line.nearDistance) = line.isHitObstruct
                ? (line.hitObstruct.Point, line.hitObstruct.Distance)
                : (line.farEnd, reach);
            // This cast ends at nearEnd, so a target behind an obstruction is not found.
            line.isHitTarget = Casts.Line(position, line.nearEnd, out line.hitTarget, targetMask);
            return line;
        }
    }

    public void CastAndBake(Vector3 position, Vector3 direction, Vector3 up)
    {
        lastCastData = Cast(position, direction, up);
        mesh?.Release();
        mesh = BuildMesh(lastCastData);
    }

    /// <summary>The second texture channel holds each vertex's place in the sweep and the share of the distance reached.</summary>
    public Mesh BuildMesh(LOSCastData castData)
    {
        var baked = new Mesh { AssetName = $"line-of-sight-generated-{(float)Time.Now}" };
        if (meshType == MeshType.Fan && castData.lines.Length > 0)
            AddVertex(castData.position, new(0.5f, 0));
        foreach (var (i, line) in castData.lines.Index())
        {
            // The share is taken of the full cone distance, not the shortened reach: with a
            // reduction of 0.25, an unobstructed ray reads 0.75.
            var reached = new Vector2(
                line.sweepRatio,
                Maths.InverseLerp(0, castData.coneData.distance, line.nearDistance)
            );
            if (meshType == MeshType.Fan)
            {
                // The rim is laid on a half circle in the first channel: ratios 0, 0.5 and 1 map
                // to (1, 0), (0.5, 1) and (0, 0), round the eye at (0.5, 0).
                var (sin, cos) = float.SinCosPi(line.sweepRatio);
                AddVertex(line.nearEnd, reached, new(0.5f + 0.5f * cos, sin));
            }
            else
            {
                AddVertex(castData.position, reached with { Y = 0 });
                AddVertex(line.nearEnd, reached);
            }
            // In a fan the eye is vertex 0 and ray i is vertex i + 1. In a strip each ray adds an
            // eye vertex and an end vertex. For i = 1 the indices are 0, 1, 2 or 0, 1, 2, 1, 3, 2.
            var last = baked.VertexCount - 1;
            if (i > 0)
                baked.Triangles.AddRange(
                    meshType == MeshType.Fan ? [0, i, last] : [last - 3, last - 2, last - 1, last - 2, last, last - 1]
                );
        }
        return baked;

        void AddVertex(Vector3 point, Vector2 sweep, Vector2? uv = null)
        {
            baked.Positions.Add(point);
            baked.Normals.Add(castData.up);
            baked.Uvs.Add(uv ?? sweep);
            baked.Uv2s.Add(sweep);
        }
    }

    public void Render()
    {
        // The vertices are already in world space, hence the identity matrix.
        if (mesh is not null)
            FrameMeshes.Draw(mesh, Matrix4x4.Identity, material, Owner.Layer);
    }

    protected override void OnUpdate()
    {
        if (autoRender)
            Render();
    }

    /// <summary>The angle is in degrees.</summary>
    public readonly record struct ConeData(float angle, float distance)
    {
        public float arcLength => distance * angle * Maths.DegToRad;
    }
}
