namespace Brindlemoor.Foundation;

/// <summary>Has an interface graphic rebuilt every frame, for one whose look follows something it cannot see change.</summary>
public sealed class SetDirty : Component
{
    public Graphic? m_graphic;

    protected override void OnWake() => m_graphic ??= this.Get<Graphic>();

    protected override void OnUpdate() => m_graphic?.Invalidate();
}
