/*
 * Adds the inputs through the cached Fold from 0, the result without inputs.
 */
namespace Brindlemoor.Data;

/// <summary>The sum of its inputs.</summary>
public class SumEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string LongDescription => $"SUM({InputDescriptions})";

    public override SecuredDouble Evaluate() => Fold(0, static (sum, next) => sum + next);
}
