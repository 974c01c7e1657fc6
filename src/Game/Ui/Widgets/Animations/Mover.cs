namespace Halvex;

/// <summary>Moves out to an offset and back again, for ever.</summary>
public sealed class Mover : QuickAnimBase
{
    public Vector3 targetOffset = new(0, 1, 0);
    public TimeMode timeMode = TimeMode.SpeedBased;

    /// <summary>Where the offset's length is measured when the pace is a speed.</summary>
    public SpeedSpace speedSpace = SpeedSpace.World;
    public float speed = 4;

    /// <summary>The seconds of one way out, when the pace is a time.</summary>
    public float time = 1;

    private Vector3 cachedPos;
    private double _t;

    public enum TimeMode
    {
        SpeedBased = 0,
        TimeBased = 1,
    }

    public enum SpeedSpace
    {
        Local = 0,
        World = 1,
    }

    /// <summary>The far end of the trip, in the world.</summary>
    public Vector3 TargetWorldPos
    {
        get
        {
            var local = trans.LocalPosition + targetOffset;
            return trans.Parent?.PointToWorld(local) ?? local;
        }
        set
        {
            var local = trans.Parent?.PointToLocal(value) ?? value;
            targetOffset = local - trans.LocalPosition;
        }
    }

    protected override void Begin()
    {
        _t = 0;
        cachedPos = trans.LocalPosition;
    }

    protected override void Revert()
    {
        trans.LocalPosition = cachedPos;
        _t = 0;
    }

    protected override void DoAnim()
    {
        // The trip keeps to game time even when the component is set to real time.
        _t += Time.Delta;
        var share = 0f;
        if (timeMode == TimeMode.TimeBased)
        {
            if (time != 0)
                share = Maths.PingPong(_t, time) / time;
        }
        else
        {
            var length = (
                speedSpace == SpeedSpace.Local
                    ? targetOffset
                    : Vector3.TransformNormal(targetOffset, trans.LocalToWorld)
            ).Length();
            if (length != 0)
                share = Maths.PingPong(_t * speed, length) / length;
        }
        trans.LocalPosition = cachedPos + targetOffset * easeCurve.Evaluate(share);
    }
}
