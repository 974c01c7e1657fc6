namespace Halvex;

/// <summary>
/// A piece of content that is unlocked, bought and seen. The asset is read-only; those states live in the
/// preferences under its identifier, so every asset with the same identifier shares them.
/// </summary>
public abstract class ContentItem : Asset
{
    [NameID]
    public string contentID = "";
    public bool preUnlocked;
    public bool preBought;

    // For the item's users; its own operations do not read them.
    public int unlockLevel;
    public int buyCost;
    public string displayName = "";
    public Sprite? displayIcon;

    public virtual string DataKey => "_content_" + contentID;

    /// <summary>Always so when it comes unlocked, and then writing changes nothing.</summary>
    public virtual bool IsUnlocked
    {
        get => preUnlocked || Prefs.GetInt(DataKey + "_unlock") > 0;
        set
        {
            if (!preUnlocked)
                Prefs.SetInt(DataKey + "_unlock", value ? 1 : 0);
        }
    }

    /// <summary>Always so when it comes bought, and then writing changes nothing.</summary>
    public virtual bool IsBought
    {
        get => preBought || Prefs.GetInt(DataKey + "_bought") > 0;
        set
        {
            if (!preBought)
                Prefs.SetInt(DataKey + "_bought", value ? 1 : 0);
        }
    }

    public virtual bool IsNew
    {
        get => Prefs.GetInt(DataKey + "_new") > 0;
        set => Prefs.SetInt(DataKey + "_new", value ? 1 : 0);
    }

    /// <summary>New, and the player can have it but has not bought it yet.</summary>
    public virtual bool IsReallyNew => IsNew && IsUnlocked && !IsBought;
}
