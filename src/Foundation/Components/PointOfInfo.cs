namespace Halvex;

/// <summary>A note for developers, placed in a scene; it exists only in developer runs.</summary>
public sealed class PointOfInfo : Component
{
    public Texture? boxBG;
    public string title = "info";
    public string details = "";
    public Visual visual = new();

    /// <summary>Places a note "poi-" + title in a developer run; in any other it does nothing.</summary>
    public static PointOfInfo? Create(
        Vector3 position,
        string title,
        string details,
        Transform? parent = null,
        Visual? visual = null
    )
    {
        if (!App.IsDev)
            return null;
        var note = new SceneObject("poi-" + title);
        var info = note.Add(
            new PointOfInfo
            {
                title = title,
                details = details,
                visual = visual ?? new(),
            }
        );
        if (parent is null)
            Scenes.Add(note);
        else
            parent.Owner.AddChild(note);
        note.Transform.Position = position;
        return info;
    }

    protected override void OnWake()
    {
        if (!App.IsDev)
            Owner.DestroyNow();
    }

    /// <summary>How the note is drawn.</summary>
    public sealed class Visual
    {
        public Color textColor = new(0, 0, 0, 1);
        public Color backgroundTint = new(1, 1, 1, 1);
    }
}
