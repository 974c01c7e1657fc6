/*
 * Switches one model on and off from the hooks that the base class calls just after it sets
 * Activated.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Simulation;

/// <summary>An ornament that simply appears.</summary>
public sealed class ActiveOnlyOrnament : AbstractOrnament
{
    public SceneObject? model;

    protected override void DoActivate()
    {
        model?.SetActive(true);
        ShowPostAction();
        SoundManager.Instance?.PlayOrnamentSuccess();
    }

    protected override void DoForceActivate()
    {
        model?.SetActive(true);
        ForceShowPostAction();
    }

    /// <summary>
    /// Setup comes through here too, so the model starts out hidden.
    /// </summary>
    protected override void DoDeactivate()
    {
        model?.SetActive(false);
        HidePostAction();
    }
}
