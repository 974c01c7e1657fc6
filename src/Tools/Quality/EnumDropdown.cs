namespace Brindlemoor.Tools;

/// <summary>A dropdown of the members of an enumeration, in the order of their values.</summary>
public class EnumDropdown : AbstractDropdown
{
    public Type? @enum;
    public List<string>? options;

    public override List<string> Options => options ??= @enum is null ? [] : [.. Enum.GetNames(@enum)];

    /// <summary>Lists the members of this enumeration from now on.</summary>
    public void SetUp(Type enumType)
    {
        if (enumType != @enum)
            options = null;
        @enum = enumType;
        SetUp();
    }
}
