using Brindlemoor.Data;

namespace Brindlemoor.Content.Interface;

/// <summary>Short forms of the usual bindings.</summary>
public static class Bindings
{
    /// <summary>Keeps the label showing the key's text in the current language.</summary>
    public static Label Translated(this Label label, string key)
    {
        label.Owner.Add(new Localizable().Showing(key, label, nameof(Label.Text)));
        return label;
    }

    /// <summary>
    /// A new binder on the provider's own object, which must be attached already. It binds when that object is
    /// enabled and on every change of the named filters, or of any filter when none is named.
    /// </summary>
    public static DataBinder Binds<T>(this T provider, params ReadOnlySpan<string> filters)
        where T : Component, IDataProvider =>
        provider.Owner.Add(
            new DataBinder
            {
                provider = provider,
                flag = filters.IsEmpty ? DataBinder.FlagAll : provider.GetFilters(filters),
            }
        );

    extension(DataBinder binder)
    {
        public DataBinder Text(string path, Label label, string format = "{0}") =>
            binder.Copying(path, label, nameof(Label.Text), DataConverter.Text(format));

        /// <summary>The label shows an amount of gold or diamonds, after the prefix, with one decimal at most.</summary>
        public DataBinder ShortAmount(string path, Label label, string prefix = "") =>
            binder.Text(path, label, prefix + "{0:0.#}");

        /// <summary>The label shows the key's text with the value in its placeholder.</summary>
        public DataBinder Formats(string path, Label label, string key) =>
            binder.Copying(
                path,
                label.Owner.Add(new LocaleToken { key = key, target = new(label, nameof(Label.Text)) }),
                nameof(LocaleToken.Set)
            );

        public DataBinder Picture(string path, Image image) => binder.Copying(path, image, nameof(Image.Sprite));

        public DataBinder Tint(string path, Graphic graphic) => binder.Copying(path, graphic, nameof(Graphic.Color));

        public DataBinder Fill(string path, Image image) =>
            binder.Copying(path, image, nameof(Image.FillAmount), DataConverter.To(DataConverter.Type.Float));

        /// <summary>The rectangle is active while the value is true.</summary>
        public DataBinder Shows(string path, AnchoredRect box) => binder.Switches(path, box, DataConverter.Type.Bool);

        /// <summary>The rectangle is active while the value is false.</summary>
        public DataBinder Hides(string path, AnchoredRect box) =>
            binder.Switches(path, box, DataConverter.Type.NotBool);

        /// <summary>The button is grey while the value is false, but can still be pressed.</summary>
        public DataBinder Lights(string path, KitButton button) => binder.Copying(path, button, nameof(KitButton.Lit));

        /// <summary>The button is grey and ignores presses while the value is false.</summary>
        public DataBinder Enables(string path, KitButton button) =>
            binder.Copying(path, button, nameof(KitButton.Available));

        private DataBinder Switches(string path, AnchoredRect box, DataConverter.Type conversion) =>
            binder.Copying(path, box.Owner, nameof(SceneObject.SetActive), DataConverter.To(conversion));
    }
}
