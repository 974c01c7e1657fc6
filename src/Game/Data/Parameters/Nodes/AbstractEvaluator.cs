/*
 * Keeps an ordered list of input nodes and a cached result for subclasses that combine them.
 * Adding or removing an input, or a change raised by one, sets the dirty flag and raises Changed
 * at once, while the arithmetic waits for the next read. A read goes from Value to the subclass's
 * Evaluate, which can call Fold to walk the inputs and refill the cache.
 */
namespace Brindlemoor.Data;

/// <summary>A node over any number of inputs. A change only marks it; the next read recomputes it.</summary>
public abstract class AbstractEvaluator(string name) : ParameterNode(name), IEvaluator
{
    private readonly List<IParameter> parameters = [];
    private bool dirty = true;
    private SecuredDouble cached;

    public IReadOnlyList<IParameter> Parameters => parameters;
    public IEnumerator<IParameter> ParameterEnumerator => parameters.GetEnumerator();
    public virtual string LongDescription => Description;

    public override SecuredDouble Value
    {
        get => Evaluate();
        set => Log.Error("Setting value for Evaluator is not allowed");
    }

    protected string InputDescriptions => string.Join(',', parameters.Select(input => input.Description));

    /// <summary>A hook for subclasses; an evaluator needs no waking.</summary>
    public virtual void Wakeup() { }

    public abstract SecuredDouble Evaluate();

    public void AddParameter(IParameter parameter)
    {
        // An input is held once at most, so a single Follow(parameter, null) ends its
        // subscription.
        if (parameters.Contains(parameter))
        {
            Log.Error($"[{Description}] already contains {parameter.Description}");
            return;
        }
        Follow(null, parameter);
        parameters.Add(parameter);
        Invalidate();
    }

    public void RemoveParameter(IParameter parameter)
    {
        Follow(parameter, null);
        parameters.Remove(parameter);
        Invalidate();
    }

    public void RemoveAllParameters()
    {
        foreach (var parameter in parameters)
            Follow(parameter, null);
        parameters.Clear();
        Invalidate();
    }

    public void TriggerChanged(IParameter p) => Raise(p);

    protected override void OnInputChanged(IParameter input) => Invalidate();

    /// <summary>Combines the inputs in order, unless none has changed since the last time.</summary>
    protected SecuredDouble Fold(double start, Func<SecuredDouble, SecuredDouble, SecuredDouble> combine)
    {
        if (!dirty)
            return cached;
        cached = start;
        foreach (var parameter in parameters)
            cached = combine(cached, parameter.Value);
        // Cleared only after the loop, so an input that throws leaves the node marked and the next
        // read begins again from start.
        dirty = false;
        return cached;
    }

    private void Invalidate()
    {
        // Marked before the event goes out, since a listener may read Value inside its handler.
        dirty = true;
        OnChanged();
    }
}
