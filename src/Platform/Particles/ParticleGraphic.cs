/*
 * Rebuilds a canvas mesh from the emitter's particles while it is alive, and rests otherwise.
 * OnLateUpdate asks for the rebuild and decides on resting, BuildMesh reads the particles, and the
 * emitter's Woke event ends the rest.
 */
namespace Brindlemoor.Platform;

/// <summary>Shows an emitter's particles on a canvas.</summary>
public sealed class ParticleGraphic : Graphic
{
    /// <summary>
    /// Whether the emitter was alive at the last update, so that one more rebuild clears the final
    /// particles away.
    /// </summary>
    private bool hadParticles;

    public ParticleGraphic() => CatchesPointer = false;

    public required ParticleEmitter Emitter { get; init; }

    internal override (int Vertices, int Indices) ExpectedSize
    {
        get
        {
            var (particles, (points, corners)) = (Emitter.ExpectedParticles, Emitter.LargestShape);
            return (particles * points, particles * corners);
        }
    }

    protected override void OnWake() => Emitter.Woke += OnEmitterWoke;

    protected override void OnEnable()
    {
        Invalidate();
        Resting = false;
    }

    protected override void OnDestroy() => Emitter.Woke -= OnEmitterWoke;

    protected override void OnLateUpdate()
    {
        if (Emitter.IsAlive || hadParticles)
            Invalidate();
        // Resting waits for the emitter to rest too: Woke is raised only when it leaves rest, so
        // resting sooner could miss it.
        hadParticles = Emitter.IsAlive;
        // Once the last particles are cleared away, there is nothing to show until the emitter wakes.
        Resting = !hadParticles && Emitter.Resting;
    }

    private void OnEmitterWoke() => Resting = false;

    protected override void BuildMesh(CanvasMesh mesh)
    {
        var toLocal = Transform.WorldToLocal;
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var (toView, opacity) = (particle.ShapeToView, particle.Opacity);
            // ShapeToView only scales and turns, so its translation is free to hold the centre.
            toView.Translation = Vector3.Transform(particle.Position, toLocal).AsVector2();
            var shape = particle.Style.Shape;
            // A shape's indices count from 0, so they are shifted past the vertices already there:
            // after one 13-corner disc, by 13.
            var first = mesh.VertexCount;
            foreach (var corner in shape.Points)
                mesh.AddVertex(Vector2.Transform(corner.Point, toView), particle.Shaded(corner.Shade, opacity));
            var triangles = shape.Triangles;
            for (var i = 0; i + 2 < triangles.Length; i += 3)
                mesh.AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }
}
