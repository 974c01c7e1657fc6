using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>An outfit for the workers. Unlocks and the choice are preferences, so all worlds share them.</summary>
public sealed class WorkerSkin : Asset
{
    public required string id;

    [LocaleKey]
    public string nameKey = "";
    public ItemRank? rank;

    /// <summary>The picture on the skin's cell.</summary>
    public Sprite? icon;

    /// <summary>The picture in the reward popup.</summary>
    public Sprite? icon2;
    public bool defaultSkin;
    public SkinRequired skinRequired = new();

    public string? DisplayName => T._(nameKey);

    public SkinRequired SkinRequired => skinRequired;

    public bool Unlocked
    {
        get => defaultSkin || Korvel.Settings.GetUnlockedSkin(id);
        set => Korvel.Settings.SetUnlockedSkin(id, value);
    }

    public bool Selected => Unlocked && id == Korvel.Settings.CurSkin;

    public void Unlock() => WorkerSkinManager.Instance.UnlockSkin(this);

    [DevCommand("Apply")]
    public void Apply() => WorkerSkinManager.Instance.ChangeSkin(this);
}
