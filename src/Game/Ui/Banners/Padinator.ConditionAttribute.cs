namespace Brindlemoor.Ui;

public sealed partial class Padinator
{
    /// <summary>The words that read a condition out when it holds and when it does not.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class ConditionAttribute(string positiveWord, string negativeWord) : Attribute
    {
        public string positive => positiveWord;
        public string negative => negativeWord;
    }
}
