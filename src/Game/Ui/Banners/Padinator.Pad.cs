namespace Brindlemoor.Ui;

public sealed partial class Padinator
{
    /// <summary>Room taken at the top and given at the bottom while all of its conditions hold.</summary>
    public sealed class Pad
    {
        public float top;
        public float bottom;
        public ConditionInfo[] conditions = [];

        /// <summary>Whether every condition holds; a condition of an unknown name does not stand in the way.</summary>
        public bool Accept() => conditions.All(condition => condition.Property is null || condition.Value);

        public override string ToString() => string.Join(" && ", conditions.Select(condition => condition.ToString()));
    }
}
