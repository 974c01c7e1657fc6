namespace Brindlemoor.Data;

/// <summary>Declares an evaluator over the named inputs, in that order.</summary>
public abstract class BaseEvaluatorAttribute(string name, string[] inputs) : BaseParameterAttribute(name)
{
    private readonly string[] inputs = [.. inputs];

    public override void Wire(IParameter node, BaseParameters set)
    {
        if (node is not AbstractEvaluator evaluator)
        {
            Log.Error($"Attribute {GetType().Name} is not applicable for eveluator {Name}");
            return;
        }
        foreach (var input in inputs)
        {
            if (set[input] is { } found)
                evaluator.AddParameter(found);
            else
                Log.Error($"Parameter named {input} not found for evaluator {Name}");
        }
    }
}
