namespace Brindlemoor.Foundation;

/// <summary>Says where authoring tools offer a kind of asset, and what a new one is called.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetMenuAttribute(string menuName, string fileName, int order) : Attribute
{
    public string MenuName => menuName;

    public string FileName => fileName;

    public int Order => order;
}
