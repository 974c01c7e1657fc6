namespace Brindlemoor.Data;

/// <summary>A parameter that is computed from others.</summary>
public interface IEvaluator : IParameter
{
    SecuredDouble Evaluate();
}
