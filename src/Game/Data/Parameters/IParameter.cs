namespace Brindlemoor.Data;

/// <summary>A named number in the graph that computes the game's multipliers.</summary>
public interface IParameter
{
    /// <summary>Raised inside the write that caused it, even when the value stays the same.</summary>
    event Action<IParameter>? Changed;

    SecuredDouble Value { get; set; }
    string Name { get; set; }
    string Description { get; }
}
