namespace Brindlemoor.Foundation;

/// <summary>Opens a group of fields where tools show an asset. The group runs to the next heading.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HeaderAttribute(string header) : Attribute
{
    public string Header => header;
}
