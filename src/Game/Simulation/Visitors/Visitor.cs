namespace Brindlemoor.Simulation;

/// <summary>A guest who walks to a post, dressed for the current world, and waits there to be hired.</summary>
public abstract class Visitor : Villager
{
    /// <summary>Whether he is at his post with his offer open.</summary>
    public bool Available { get; set; }

    /// <summary>The cell at which he waits.</summary>
    public abstract BlockData Post { get; }

    /// <summary>Walks to the post and turns to the rotation; then the offer opens.</summary>
    public virtual void DoWait(Quaternion rotation)
    {
        Available = false;
        WalkTo(Post, () => Transform.TweenRotation(rotation, TurnSeconds).Then(OnPostTaken));
    }

    protected virtual void OnPostTaken() => Available = true;
}
