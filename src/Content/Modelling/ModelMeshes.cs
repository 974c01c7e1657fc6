namespace Brindlemoor.Content.Modelling;

/// <summary>Turns finished models into meshes and scene objects.</summary>
public static class ModelMeshes
{
    /// <summary>The model's own shapes, without its parts.</summary>
    /// <param name="fixedView">Leaves out what the game's camera never sees; only for things that never turn.</param>
    /// <param name="pivot">The point of the model that becomes the mesh's origin.</param>
    public static Mesh ToMesh(this Model model, bool fixedView = false, Vector3 pivot = default)
    {
        var mesh = new Mesh();
        foreach (var face in model.Faces)
        {
            var area = face.Area;
            if (!face.Visible || area.LengthSquared() < 1e-12f)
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
        var first = mesh.VertexCount;
        foreach (var corner in face.Corners)
        {
            mesh.Positions.Add(corner - pivot);
            mesh.Normals.Add(normal);
            mesh.Colors.Add(face.Paint.Color);
            mesh.Glows.Add(face.Paint.GlowColor);
        }
        for (var i = 2; i < face.Corners.Length; i++)
            if (
                face.Corners[i] != face.Corners[i - 1]
                && face.Corners[i] != face.Corners[0]
                && face.Corners[i - 1] != face.Corners[0]
            )
                mesh.AddTriangle(first, first + i - 1, first + i);
    }
}
