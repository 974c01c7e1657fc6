namespace Halvex;

/// <summary>A group of content items of which the player selects one, or several, kept in the preferences.</summary>
public abstract class ContentGroup : Asset
{
    [NameID]
    public string groupID = "";
    public bool isMultipleSelect;

    public virtual string DataKey => "_contentgroup_" + groupID;

    /// <summary>The identifiers of the selected items, joined by ";".</summary>
    public virtual string SelectString
    {
        get => Prefs.GetString(DataKey + "_select");
        set => Prefs.SetString(DataKey + "_select", value);
    }
}

/// <summary>
/// A group of items of one kind. Every change of the selection drops stored identifiers that match no item, since
/// reading turns them into nothing and writing leaves nothing out.
/// </summary>
public abstract class ContentGroup<T> : ContentGroup
    where T : ContentItem
{
    public List<T> items = [];

    /// <summary>The selected items in stored order, nothing for an identifier without an item; only the last one unless several may be selected.</summary>
    public virtual IEnumerable<T?> SelectedContents
    {
        get
        {
            var selected = Array.ConvertAll(SelectString.Split(';'), id => items.Find(item => item.contentID == id));
            return isMultipleSelect ? selected : [selected[^1]];
        }
        set =>
            SelectString = string.Join(
                ';',
                value
                    .Where(item => item is not null and not IDestroyable { IsDestroyed: true })
                    .Select(item => item!.contentID)
            );
    }

    /// <summary>The last selected item. Setting it replaces the last one, or selects it when there is none.</summary>
    public virtual T? SelectedContent
    {
        get => SelectedContents.LastOrDefault();
        set
        {
            var selected = SelectedContents.ToList();
            if (selected.Count == 0)
                selected.Add(value);
            else
                selected[^1] = value;
            SelectedContents = selected;
        }
    }

    /// <summary>Selects the item, or unselects it when it is selected already, and gives the selection.</summary>
    public List<T?> ToggleSelection(T item)
    {
        var selected = SelectedContents.ToList();
        if (!selected.Remove(item))
            selected.Add(item);
        SelectedContents = selected;
        return selected;
    }
}
