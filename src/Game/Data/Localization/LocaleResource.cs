namespace Brindlemoor.Data;

/// <summary>The texts of one language.</summary>
public sealed class LocaleResource : Asset
{
    public LanguageId language;
    public List<Category> categories = [];

    public IReadOnlyList<Category> Categories => categories;

    /// <summary>Every entry by key. It is built on first use and does not see later changes to the categories.</summary>
    public IReadOnlyDictionary<string, LocaleEntry> Entries =>
        field ??= categories.SelectMany(category => category.translations).ToDictionary(entry => entry.key);

    public bool Contains(string key) => Entries.ContainsKey(key);

    public LocaleEntry? Get(string? key) => key is null ? null : Entries.GetValueOrDefault(key);

    public sealed class Category
    {
        [LocaleCategory]
        public string name = "";
        public List<LocaleEntry> translations = [];

        public IReadOnlyList<LocaleEntry> Translations => translations;

        /// <summary>Setting copies the entry's data into this category, under the given key.</summary>
        [System.Diagnostics.CodeAnalysis.DisallowNull]
        public LocaleEntry? this[string key]
        {
            get => translations.Find(entry => entry.key == key);
            set
            {
                if (this[key] is { } existing)
                    existing.CopyFrom(value);
                else
                    translations.Add(new() { key = key, data = value.data.Clone() });
            }
        }
    }
}
