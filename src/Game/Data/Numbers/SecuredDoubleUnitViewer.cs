namespace Brindlemoor.Data;

/// <summary>A masked number laid out for a developer to inspect. Nothing reads it while the game runs.</summary>
public sealed class SecuredDoubleUnitViewer : Component
{
    /// <summary>The suffix tables, numbered as <see cref="SecuredDouble.SetUnit"/> takes them.</summary>
    public enum Unit
    {
        aabb,
        e,
        DuTr,
    }

    public SecuredDouble value = 1;
    public Unit unitFormat;
    public SecuredDouble multi = 1000;
    public long key;
    public double masked;
}
