namespace Brindlemoor.Data;

/// <summary>Declares an evaluator over two named operands. A missing operand stays the kind's constant.</summary>
public class TwoParamsAttribute(string name, string a, string b) : BaseParameterAttribute(name)
{
    public override void Wire(IParameter node, BaseParameters set)
    {
        if (node is not TwoParamsEvaluator evaluator)
        {
            Log.Error($"Attribute {GetType().Name} is not applicable for TwoParamsEvaluator {Name}");
            return;
        }
        evaluator.A = FindInput(set, a) ?? evaluator.A;
        evaluator.B = FindInput(set, b) ?? evaluator.B;
    }
}
