/*
 * Binders read these fields off the component itself, since GetData is inherited and returns the
 * provider. Setting a field raises nothing; TriggerChanged then raises the change with every flag
 * set.
 */
namespace Brindlemoor.Data;

/// <summary>Offers one value of each plain kind, for trying bindings out.</summary>
public sealed class PrimitiveDataProvider : DataProvider
{
    public int anInt;
    public float aFloat;
    public double aDouble;
    public bool aBool;
    public Vector2 vector2;
    public Vector3 vector3;
    public Vector4 vector4;
    public SecuredInt securedInt;
    public SecuredLong securedLong;
    public SecuredDouble securedDouble;
    public string aString = "";
    public char aChar;

    [DevCommand("Trigger Changed Event")]
    public void TriggerChanged() => RaiseDataChanged();
}
