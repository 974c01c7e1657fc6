/*
 * Holds two replaceable operand nodes and passes their changes on as its own. The constructor for
 * numbers wraps them in new leaves named A and B; subclasses compute Value from ValueA and ValueB,
 * where a missing operand reads as the default.
 */
namespace Brindlemoor.Data;

/// <summary>A node over two operands, computed on every read.</summary>
public class TwoParamsEvaluator : ParameterNode
{
    public TwoParamsEvaluator(string name, IParameter? a, IParameter? b)
        : base(name) => (A, B) = (a, b);

    public TwoParamsEvaluator(string name, double a = 0, double b = 0)
        : this(name, new Parameter(nameof(A), a), new Parameter(nameof(B), b)) { }

    public IParameter? A
    {
        get;
        set
        {
            // Runs before the assignment, while field still holds the old operand to unsubscribe
            // from.
            Follow(field, value);
            field = value;
        }
    }

    public IParameter? B
    {
        get;
        set
        {
            Follow(field, value);
            field = value;
        }
    }

    public override SecuredDouble Value { get; set; }
    public override string Description => $"{Name} ({GetType().Name}, A={A?.Name}, B={B?.Name})";

    protected SecuredDouble ValueA => A?.Value ?? default;
    protected SecuredDouble ValueB => B?.Value ?? default;
}
