/*
 * Multiplies the inputs through the cached Fold from 1, which is also the result without inputs.
 */
namespace Brindlemoor.Data;

/// <summary>The product of its inputs.</summary>
public sealed class ProductEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string LongDescription => $"Product({InputDescriptions})";

    public override SecuredDouble Evaluate() => Fold(1, static (product, next) => product * next);
}
