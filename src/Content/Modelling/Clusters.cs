namespace Brindlemoor.Content.Modelling;

/// <summary>Picks one thing out of a model that holds several.</summary>
public static class Clusters
{
    private const float Gap = 0.5f;

    /// <summary>A still copy of the first shape and of everything that is joined to it or stands close by.</summary>
    public static Model FirstCluster(this Model model)
    {
        var cluster = new Model();
        var rest = model.AllFaces.Where(face => face.Visible).ToList();
        var reach = new Bounds(rest[0].Centre, new Vector3(2 * Gap));
        while (rest.RemoveAll(Join) > 0) { }
        return cluster;

        bool Join(Face face)
        {
            var box = face.Corners.Aggregate(new Bounds(face.Centre, Vector3.Zero), (sum, corner) =>
                sum.Including(corner)
            );
            if (!reach.Intersects(box))
                return false;
            reach = reach.Including(box with { Size = box.Size + new Vector3(2 * Gap) });
            cluster.Facet(face.Paint, face.Corners);
            return true;
        }
    }
}
