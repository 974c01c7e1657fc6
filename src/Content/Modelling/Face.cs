namespace Brindlemoor.Content.Modelling;

/// <summary>A flat convex polygon of a model, wound so that its normal points outwards.</summary>
/// <param name="Solid">Whether it is part of the skin of a closed shape that takes up room.</param>
/// <param name="Visible">False for the faces of a barrier, which only takes up room.</param>
public readonly record struct Face(Vector3[] Corners, Paint Paint, bool Solid, bool Visible = true)
{
    /// <summary>Shared by the faces of one closed shape, and none for sheets and facets.</summary>
    public object? Shape { get; init; }

    /// <summary>The normal, as long as the face is large.</summary>
    public Vector3 Area
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return sum / 2;
        }
    }

    public Vector3 Centre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner;
            return sum / Corners.Length;
        }
    }

    public Face Moved(Vector3 offset) => this with { Corners = Array.ConvertAll(Corners, corner => corner + offset) };
}
