namespace Brindlemoor.Tools;

/// <summary>A turntable: shows a row of models one at a time, each from four sides, to the recording camera.</summary>
public sealed class RecordManager : Component
{
    private const int Sides = 4;

    public Transform? cam;
    public List<Transform> models = [];

    /// <summary>How far apart the models stand, along the depth axis.</summary>
    public float distance;

    /// <summary>Seconds of game time for each view.</summary>
    public float interval;

    protected override void OnWake()
    {
        for (var i = 0; i < models.Count; i++)
            models[i].Position = new Vector3(0, 0, -i * distance);
    }

    protected override void OnStart() => StartRoutine(Record());

    private IEnumerator<Wait> Record()
    {
        foreach (var model in models)
            model.Owner.SetActive(false);

        foreach (var model in models)
        {
            if (cam is not null)
                cam.Position = model.Position;
            for (var k = 0; k < Sides; k++)
            {
                model.Owner.SetActive(true);
                model.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, k * MathF.PI / 2);
                yield return Wait.Seconds(interval);
                model.Owner.SetActive(false);
            }
        }
    }
}
