namespace Halvex;

/// <summary>Shows what the caster on its object sees: in play when asked to, and otherwise with the gizmos.</summary>
public sealed class LOSEditorDebug : Component
{
    public bool isOn;
    public bool inGame;
    public float eyeHeight = 1.35f;

    private LOSCaster? _caster;

    public LOSCaster? caster => _caster = _caster.OrNull() ?? this.Get<LOSCaster>();

    protected override void OnUpdate()
    {
        if (!isOn || !(inGame || Gizmos.Visible) || caster is null)
            return;
        caster.CastAndBake(Transform.Position + Transform.Up * eyeHeight, Transform.Forward, Transform.Up);
        caster.Render();
    }
}
