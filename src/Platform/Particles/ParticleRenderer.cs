namespace Brindlemoor.Platform;

/// <summary>Shows an emitter's particles in the world, facing the camera, as one mesh.</summary>
public sealed class ParticleRenderer : MeshRenderer
{
    private static readonly PerBoot<Material> shared = new(() => new(Shading.UnlitTransparent) { DoubleSided = true });

    public required ParticleEmitter Emitter { get; init; }

    public override void OnBeforeDraw(Camera camera)
    {
        if (Mesh is not { } mesh || (mesh.VertexCount == 0 && Emitter.Particles.IsEmpty))
            return;

        mesh.Clear();
        var toLocal = Transform.WorldToLocal;
        var right = Vector3.TransformNormal(camera.Transform.Right, toLocal);
        var up = Vector3.TransformNormal(camera.Transform.Up, toLocal);
        var ahead = camera.Transform.Forward;
        foreach (ref readonly var particle in Emitter.Particles)
        {
            // Brought towards the camera, or the ground would cut off the lower half of one that lies on it.
            var centre = Vector3.Transform(particle.Position - ahead * (particle.Size / 2), toLocal);
            var (toView, opacity) = (particle.ShapeToView, particle.Opacity);
            var shape = particle.Style.Shape;
            var first = mesh.VertexCount;
            foreach (var corner in shape.Points)
            {
                var point = Vector2.Transform(corner.Point, toView);
                mesh.Positions.Add(centre + right * point.X + up * point.Y);
                mesh.Colors.Add(particle.Shaded(corner.Shade, opacity));
            }
            foreach (var index in shape.Triangles)
                mesh.Triangles.Add(first + index);
        }
    }

    // Made here rather than in the template, whose copies would all share the one mesh. It is refilled every frame
    // the effect shows, so it is given its room once now rather than grown while the game is played.
    protected override void OnWake()
    {
        var (particles, (points, corners)) = (Emitter.ExpectedParticles, Emitter.LargestShape);
        var mesh = new Mesh();
        mesh.Positions.Capacity = mesh.Colors.Capacity = particles * points;
        mesh.Triangles.Capacity = particles * corners;
        (Mesh, Material, CastsShadow) = (mesh, shared.Value, false);
    }
}
