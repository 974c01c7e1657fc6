namespace Brindlemoor.Content;

/// <summary>Short forms for placing things in a tree that is being built.</summary>
internal static class Markers
{
    /// <summary>An empty child that stands for a point of the parent's space.</summary>
    public static Transform AddMarker(this SceneObject parent, string name, Vector3 place)
    {
        var marker = parent.AddChild(name).Transform;
        marker.LocalPosition = place;
        return marker;
    }

    /// <summary>Makes the part's object a child, at a point of the parent's space.</summary>
    public static T AddPart<T>(this SceneObject parent, T part, Vector3 place = default)
        where T : Component
    {
        parent.AddChild(part.Owner).Transform.LocalPosition = place;
        return part;
    }
}
