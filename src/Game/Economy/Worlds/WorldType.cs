namespace Brindlemoor.Economy;

/// <summary>The five worlds. The last three are open only while their seasonal event runs.</summary>
public enum WorldType
{
    Earth,
    Mars,
    Halloween,
    Christmas,
    NewYear,
}
