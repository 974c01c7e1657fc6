namespace Brindlemoor.Simulation;

/// <summary>A decoration in the world. It shows once it is both bought and ready.</summary>
public abstract class AbstractOrnament : ConstructionSub
{
    /// <summary>Without it the ornament stays hidden.</summary>
    public OrnamentData? data;
    public AbstractOrnamentPostAction[] postActions = [];

    /// <summary>Whether it is showing or on its way.</summary>
    public bool Activated { get; private set; }

    public bool Ready =>
        construction.site.blockMapLive is var live && (live.Completed || live.Progress >= data?.percentRequired);

    public bool ShouldActivate => !Activated && data is { Unlocked: true } or { autoShow: true } && Ready;

    public void Setup()
    {
        Deactivate();
        construction.site.OnBlockDestroyed += OnBlockDestroyed;
        data?.OnUnlocked += Refresh;
    }

    /// <summary>Brings back an ornament that was showing, without its entrance.</summary>
    public void RestoreData()
    {
        if (ShouldActivate)
            ForceActivate();
        else
            data?.ChangeReady(Ready);
    }

    public void Activate()
    {
        if (Activated)
            return;
        Activated = true;
        DoActivate();
    }

    public void ForceActivate()
    {
        if (Activated)
            return;
        Activated = true;
        DoForceActivate();
    }

    public void Deactivate()
    {
        Activated = false;
        DoDeactivate();
    }

    public void ShowPostAction() => Array.ForEach(postActions, action => action.Show());

    public void ForceShowPostAction() => Array.ForEach(postActions, action => action.ForceShow());

    public void HidePostAction() => Array.ForEach(postActions, action => action.Hide());

    /// <summary>Makes the ornament's entrance.</summary>
    protected abstract void DoActivate();

    /// <summary>Shows the ornament as it is once its entrance is over.</summary>
    protected abstract void DoForceActivate();

    protected abstract void DoDeactivate();

    protected override void OnDisable()
    {
        construction.OrNull()?.site.OnBlockDestroyed -= OnBlockDestroyed;
        data?.OnUnlocked -= Refresh;
    }

    private void OnBlockDestroyed(BlockData block) => Refresh();

    private void Refresh()
    {
        if (ShouldActivate)
            Activate();
        else
            data?.ChangeReady(Ready);
    }
}
