namespace Brindlemoor.Data;

/// <summary>Offers the static members of a type given by its full name.</summary>
public sealed class ScriptDataProvider : StaticDataProvider
{
    public string type = "";

    public override Type? GetDataType() => type is "" ? null : Type.GetType(type);
}
