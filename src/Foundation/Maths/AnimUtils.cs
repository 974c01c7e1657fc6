namespace Halvex;

public static class AnimUtils
{
    /// <summary>How many numbers make one key.</summary>
    public enum MakeCurveMode
    {
        Simple = 2,
        WithTangents = 4,
        WithWeights = 6,
    }

    /// <summary>Reads time, value and, as the mode says, two slopes and two weights for each key. Leftovers are ignored.</summary>
    public static Curve MakeCurve(MakeCurveMode mode, params float[] values) =>
        new(
            values
                .Chunk((int)mode)
                .Where(v => v.Length == (int)mode)
                .Select(v =>
                    mode switch
                    {
                        MakeCurveMode.WithTangents => new CurveKey(v[0], v[1], v[2], v[3]),
                        MakeCurveMode.WithWeights => new CurveKey(v[0], v[1], v[2], v[3], v[4], v[5]),
                        _ => new CurveKey(v[0], v[1]),
                    }
                )
        );
}
