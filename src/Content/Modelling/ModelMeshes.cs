namespace Brindlemoor.Content.Modelling;

/// <summary>Turns finished models into meshes and scene objects.</summary>
public static class ModelMeshes
{
    /// <summary>The model's own shapes, without its parts.</summary>
    /// <param name="fixedView">Leaves out what the game's camera never sees; only for things that never turn.</param>
    /// <param name="pivot">The point of the model that becomes the mesh's origin.</param>
    /// <param name="dropBuried">
    /// Leaves out the faces that lie inside another of the model's shapes. It takes a while, so it suits a small model
    /// that is meshed once and drawn often, such as a figure's.
    /// </param>
    public static Mesh ToMesh(
        this Model model,
        bool fixedView = false,
        Vector3 pivot = default,
        bool dropBuried = false
    )
    {
        var mesh = new Mesh();
        var buried = dropBuried ? BuriedFaces.Of(model.Faces) : [];
        foreach (var (i, face) in model.Faces.Index())
        {
            var area = face.Area;
            if (!face.Visible || area.LengthSquared() < 1e-12f || buried.Contains(i))
                continue;

            var normal = Vector3.Normalize(area);
            if (!fixedView || GameView.Matters(normal))
                AddFace(mesh, face, normal, pivot);
        }
        return mesh;
    }

    /// <summary>An object that shows the model, placed at <paramref name="pivot"/>, with a child for each part.</summary>
    public static SceneObject ToObject(this Model model, string name, bool fixedView = false, Vector3 pivot = default)
    {
        var root = new SceneObject(name);
        root.Transform.LocalPosition = pivot;
        if (model.Faces.Count > 0)
            root.Add(new MeshRenderer { Mesh = model.ToMesh(fixedView, pivot), IsStatic = fixedView });
        foreach (var part in model.Parts)
        {
            var child = root.AddChild(part.Model.ToObject(part.Name));
            child.Transform.LocalPosition = part.Origin - pivot;
            part.Dress?.Invoke(child);
        }
        return root;
    }

    private static void AddFace(Mesh mesh, Face face, Vector3 normal, Vector3 pivot)
    {
        // A pole or a sharp bevel repeats a corner; a vertex for each copy would only be baked and thrown away.
        var first = mesh.VertexCount;
        var corners = face.Corners;
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i] == corners[(i + corners.Length - 1) % corners.Length])
                continue;
            mesh.Positions.Add(corners[i] - pivot);
            mesh.Normals.Add(normal);
            mesh.Colors.Add(face.Paint.Color);
            mesh.Glows.Add(face.Paint.GlowColor);
        }
        for (var i = first + 2; i < mesh.VertexCount; i++)
            mesh.AddTriangle(first, i - 1, i);
    }
}
