namespace Vru;

/// <summary>Shows how a message is put beside a field.</summary>
public sealed class SampleAttributes : Component
{
    [Information("Hit points: the damage it takes before it falls.", InformationAttribute.InformationType.Info)]
    public float hp;
}
