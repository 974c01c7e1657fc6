namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="ProductEvaluator"/>.</summary>
public sealed class ProductAttribute(string name, params string[] inputs) : BaseEvaluatorAttribute(name, inputs)
{
    public override IParameter Create() => new ProductEvaluator(Name);
}
