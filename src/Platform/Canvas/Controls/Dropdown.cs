namespace Brindlemoor.Platform;

/// <summary>
/// Shows one of a list of options and opens the list when clicked. While open, the list lies over everything on its
/// canvas and a press outside closes it. With the keyboard, Up and Down step through the options, Enter or Space opens
/// and picks, and Escape closes.
/// </summary>
public sealed class Dropdown : Selectable, IClickHandler
{
    private readonly List<string> options = [];
    private readonly List<AnchoredRect> rows = [];
    private AnchoredRect? shade;
    private int highlighted;
    private int chosen = -1;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>A hidden box to fill with the rows; it should lay them out, as a column does.</summary>
    public required AnchoredRect List { get; init; }

    /// <summary>Copied for each option. It holds a label for the option's text.</summary>
    public required AnchoredRect Item { get; init; }

    public Color ItemColor { get; init; } = Color.White;

    public Color HighlightColor { get; init; } = new(0.8f, 0.9f, 1f);

    /// <summary>Raised with the new index when the player picks an option, or when <see cref="Value"/> is set.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;

    /// <summary>The chosen option's index, or -1 for none.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var index = Math.Clamp(value, -1, options.Count - 1);
            if (index == chosen)
                return;
            SetWithoutNotify(index);
            Changed?.Invoke(index);
        }
    }

    public bool IsOpen => shade is not null;

    public void ClearOptions()
    {
        Close();
        options.Clear();
        SetWithoutNotify(-1);
    }

    public void AddOptions(IEnumerable<string> added)
    {
        Close();
        options.AddRange(added);
        ShowValue();
    }

    /// <summary>Shows a choice that came from elsewhere without telling the listeners.</summary>
    public void SetWithoutNotify(int index)
    {
        chosen = Math.Clamp(index, -1, options.Count - 1);
        ShowValue();
    }

    public void OnClick(PointerEvent pointer)
    {
        Focus();
        if (!Interactive)
            return;
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (IsOpen || options.Count == 0 || Owner.GetInParents<Canvas>() is not { } canvas)
            return;

        shade = AnchoredRect.Create("Dropdown shade", canvas.Box).Stretch();
        shade.Owner.Add(new Image { Color = Color.Clear });
        shade.Owner.Add(new Button { Clicked = Close });
        List.SetParent(shade);
        List.Owner.SetActive(true);
        for (var i = 0; i < options.Count; i++)
            rows.Add(AddRow(i));
        Layout.ArrangeNow(List);
        PlaceList();
        Highlight(Math.Max(Value, 0));
    }

    public void Close()
    {
        if (shade is null)
            return;
        foreach (var row in rows)
            row.Owner.DestroyNow();
        rows.Clear();
        List.Owner.SetActive(false);
        List.SetParent(Transform);
        shade.Owner.DestroyNow();
        shade = null;
    }

    protected override void OnWake()
    {
        Item.Owner.SetActive(false);
        List.Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    protected override void OnBlur() => Close();

    protected override void OnKeys()
    {
        var current = IsOpen ? highlighted : Value;
        if (Input.Consume(Key.Down))
            Step(Math.Min(current + 1, options.Count - 1));
        else if (Input.Consume(Key.Up))
            Step(Math.Max(current - 1, 0));
        else if (Input.Consume(Key.Escape) && IsOpen)
            Close();
        else if (Input.Consume(Key.Enter) || Input.Consume(Key.Space))
            Pick(IsOpen ? highlighted : -2);
    }

    // The open list lies elsewhere on the canvas, and is as much the dropdown's as its box.
    protected override bool IsAt(Vector2 point) =>
        base.IsAt(point) || shade is not null && Pointer.TopAt(point)?.Transform.IsUnder(shade) == true;

    private void Step(int index)
    {
        if (IsOpen)
            Highlight(index);
        else
            Value = index;
    }

    private void Pick(int index)
    {
        if (index < -1)
        {
            Open();
            return;
        }
        Close();
        Value = index;
    }

    private AnchoredRect AddRow(int index)
    {
        var row = Item.Owner.Instantiate(List).Box;
        row.Owner.Name = options[index];
        row.Owner.SetActive(true);
        row.Owner.GetInChildren<Label>()?.Text = options[index];
        (row.Owner.Get<Graphic>() ?? row.Owner.Add(new Image())).CatchesPointer = true;
        row.Owner.Add(new Button { Clicked = () => Pick(index) });
        return row;
    }

    // Below the dropdown, unless the list would run off the bottom of the canvas; then above it.
    private void PlaceList()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        this.Box.WorldCorners(corners);
        var (below, above) = (shade!.PointToLocal(corners[0]), shade.PointToLocal(corners[1]));
        var opensUp = below.Y - List.Height < shade.Rect.Y;
        List.Anchors = Anchors.Center;
        List.Pivot = new(0, opensUp ? 0 : 1);
        List.Width = this.Box.Width;
        List.Offset = new(below.X, opensUp ? above.Y : below.Y);
    }

    private void Highlight(int index)
    {
        highlighted = index;
        for (var i = 0; i < rows.Count; i++)
            rows[i].Owner.Get<Graphic>()?.Color = i == index ? HighlightColor : ItemColor;
    }

    private void ShowValue() => Caption.Text = Value >= 0 && Value < options.Count ? options[Value] : "";
}
