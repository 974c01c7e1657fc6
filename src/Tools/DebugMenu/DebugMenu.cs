using System.Text.RegularExpressions;

namespace Brindlemoor.Tools;

/// <summary>
/// The debug menu: every tool with its groups of entries, a switch for the gizmos, and the editor commands of the
/// components in the scene, which a search narrows. It is filled anew each time it opens and on "Refresh".
/// </summary>
public sealed partial class DebugMenu : Component
{
    /// <summary>More rows than this would make the menu slow to open; the search narrows them instead.</summary>
    public const int MostCommandRows = 30;

    private readonly List<SceneObject> parts = [];
    private readonly List<SceneObject> commandRows = [];
    private readonly List<(Label Label, MasterTool.ToolMethod Entry, MasterTool.IToolable Tool)> values = [];
    private readonly List<(SceneObject Docked, Transform Home)> docked = [];
    private AnchoredRect? commandList;

    public required MasterTool host;

    /// <summary>The column that the menu fills, inside a scroll view.</summary>
    public required AnchoredRect list;

    public required IDebugMenuLook look;

    public string Search { get; private set; } = "";

    public bool IsOpen => Owner.IsActive;

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        Owner.SetActive(true);
        Refresh();
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>Finds the tools and the commands again and lays the menu out anew.</summary>
    public void Refresh()
    {
        Clear();
        host.Setup();
        foreach (var tool in host.Tools)
            AddTool(tool);
        AddGizmoSwitch();
        AddCommands();
        Layout.ArrangeNow(list);
    }

    /// <summary>Lists only the components whose name, kind or commands hold the text.</summary>
    public void Narrow(string text)
    {
        Search = text.Trim();
        FillCommands();
        Layout.ArrangeNow(list);
    }

    // A missing name is the operation's own, in words: AddGold becomes "Add Gold".
    internal static string LabelOf(MasterTool.ToolMethod entry) =>
        entry.Label ?? Words().Replace(entry.method.Name, " $1");

    protected override void OnWake() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        foreach (var (label, entry, tool) in values)
            label.Text = entry.Invoke(tool)?.ToString() ?? "";
    }

    [GeneratedRegex("(?<=[a-z])([A-Z])")]
    private static partial Regex Words();

    // An open menu would otherwise offer the entries of objects that the old scene took with it.
    private void OnSceneLoaded(string scene)
    {
        if (IsOpen)
            Refresh();
    }

    private void AddTool(MasterTool.IToolable tool)
    {
        Add(look.Heading(list, tool.Label));
        foreach (var (group, entries) in host.GetGroups(tool) ?? [])
        {
            if (group is not null)
                Add(look.Caption(list, group));
            var cells = Add(look.Cells(list));
            cells.Owner.Name = group ?? tool.Label;
            foreach (var entry in entries)
                AddEntry(cells, entry, tool);
        }
    }

    private void AddEntry(AnchoredRect cells, MasterTool.ToolMethod entry, MasterTool.IToolable tool)
    {
        if (!entry.attribute.gui)
        {
            look.Button(cells, LabelOf(entry), () => entry.Invoke(tool));
            return;
        }

        // A hook that gives a text shows it live; one that gives nothing shows the tool's own object here.
        if (entry.method.ReturnType != typeof(void))
            values.Add((look.Value(cells), entry, tool));
        else if (tool is Component { IsDestroyed: false } component && component.Transform.Parent is { } home)
        {
            docked.Add((component.Owner, home));
            component.Transform.SetParent(list);
            component.Transform.SiblingIndex = list.ChildCount - 1;
            component.Owner.SetActive(true);
        }
    }

    private void AddGizmoSwitch()
    {
        Add(look.Heading(list, "Gizmos"));
        var toggle = look.Switch(list, "Show gizmos");
        toggle.SetWithoutNotify(Gizmos.Visible);
        toggle.Changed += on => Gizmos.Visible = on;
        Add(toggle.Box);
    }

    private void AddCommands()
    {
        Add(look.Heading(list, "Editor commands"));
        var field = look.Field(list, "Search");
        field.Text = Search;
        field.Edited += Narrow;
        field.EndEdit += Narrow;
        Add(field.Box);
        commandList = Add(look.Stack(list));
        FillCommands();
    }

    private void FillCommands()
    {
        foreach (var row in commandRows)
            row.DestroyNow();
        commandRows.Clear();
        if (commandList is null)
            return;

        var matches = DevCommands.InScene().Where(Matches).ToList();
        foreach (var component in matches.Take(MostCommandRows))
        {
            commandRows.Add(look.Caption(commandList, $"{component.Owner.Name} ({component.GetType().Name})").Owner);
            var cells = look.Cells(commandList);
            commandRows.Add(cells.Owner);
            foreach (var (label, method) in DevCommands.Of(component.GetType()))
                look.Button(cells, label, () => method.Invoke(component, null));
        }
        if (matches.Count > MostCommandRows)
            commandRows.Add(look.Note(commandList, $"{matches.Count - MostCommandRows} more: search to narrow").Owner);
        else if (matches.Count == 0)
            commandRows.Add(look.Note(commandList, "No component in the scene has commands by that name").Owner);
    }

    private bool Matches(Component component) =>
        Search.Length == 0
        || component.Owner.Name.Contains(Search, StringComparison.OrdinalIgnoreCase)
        || component.GetType().Name.Contains(Search, StringComparison.OrdinalIgnoreCase)
        || DevCommands
            .Of(component.GetType())
            .Any(each => each.Label.Contains(Search, StringComparison.OrdinalIgnoreCase));

    private AnchoredRect Add(AnchoredRect part)
    {
        parts.Add(part.Owner);
        return part;
    }

    private void Clear()
    {
        foreach (var (item, home) in docked)
        {
            if (item.IsDestroyed)
                continue;
            item.SetActive(false);
            item.Transform.SetParent(home);
        }
        docked.Clear();
        values.Clear();
        commandRows.Clear();
        commandList = null;
        foreach (var part in parts)
            part.DestroyNow();
        parts.Clear();
    }
}
