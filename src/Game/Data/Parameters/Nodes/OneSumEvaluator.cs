namespace Brindlemoor.Data;

/// <summary>A constant, one by default, plus the sum of the inputs: the shape of "+20%" bonuses.</summary>
public sealed class OneSumEvaluator : SumEvaluator
{
    private readonly Parameter oneParam = new("Constant", 1);

    public OneSumEvaluator(string name = "")
        : base(name) => AddParameter(oneParam);

    public OneSumEvaluator(SecuredDouble value)
        : this() => ConstValue = value;

    public SecuredDouble ConstValue
    {
        get => oneParam.Value;
        set => oneParam.Value = value;
    }
}
