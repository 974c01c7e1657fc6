namespace Brindlemoor.Simulation;

/// <summary>An ornament that travels to its place and lands there in a puff.</summary>
public abstract class ArrivingOrnament : AbstractOrnament
{
    public required SceneObject model;
    public ParticleEmitter? particle;

    protected void Land()
    {
        model.SetActive(true);
        particle?.Play();
        ShowPostAction();
    }

    protected override void DoForceActivate()
    {
        model.SetActive(true);
        ForceShowPostAction();
    }

    protected override void DoDeactivate()
    {
        model.SetActive(false);
        particle?.Stop();
        HidePostAction();
    }
}
