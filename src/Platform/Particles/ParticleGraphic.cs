namespace Brindlemoor.Platform;

/// <summary>Shows an emitter's particles on a canvas.</summary>
public sealed class ParticleGraphic : Graphic
{
    private bool hadParticles;

    public ParticleGraphic() => CatchesPointer = false;

    public required ParticleEmitter Emitter { get; init; }

    protected override void OnEnable() => Invalidate();

    protected override void OnLateUpdate()
    {
        if (Emitter.IsAlive || hadParticles)
            Invalidate();
        hadParticles = Emitter.IsAlive;
    }

    protected override void BuildMesh(CanvasMesh mesh)
    {
        var toLocal = Transform.WorldToLocal;
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var (toView, opacity) = (particle.ShapeToView, particle.Opacity);
            toView.Translation = Vector3.Transform(particle.Position, toLocal).AsVector2();
            foreach (var corner in particle.Style.Shape.Corners)
            {
                var index = mesh.AddVertex(
                    Vector2.Transform(corner.Point, toView),
                    particle.Shaded(corner.Shade, opacity)
                );
                if (index % 3 == 2)
                    mesh.AddTriangle(index - 2, index - 1, index);
            }
        }
    }
}
