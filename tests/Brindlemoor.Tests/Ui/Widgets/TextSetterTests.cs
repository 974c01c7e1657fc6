/*
 * Checks that three kinds of text setter fill a template and write it to the label on the same
 * object. Placed builds a setter and label pair for any of the kinds. The tests then compare the
 * label's text after Set, OverrideSet or a template that cannot be filled.
 */
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class TextSetterTests : EngineTest
{
    /// <summary>
    /// The constraints promise no replaceTemplate, so it is assigned through dynamic and looked up
    /// at run time. A setter type without that member compiles and fails here.
    /// </summary>
    private static (TSetter Setter, Label Label) Placed<TSetter, TLabel>(string template)
        where TSetter : Component, new()
        where TLabel : Label, new()
    {
        var owner = Scenes.Create("Text");
        var label = owner.Add(new TLabel());
        var setter = owner.Add(new TSetter());
        (setter as dynamic).replaceTemplate = template;
        return (setter, label);
    }

    /// <summary>
    /// Without arguments the template is not formatted, so its placeholders show as they stand.
    /// Surplus arguments are ignored, and a null template gives empty text.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1} coins", new object[] { 3, 10 }, "3 of 10 coins")]
    [InlineData("{0} of {1} coins", new object[0], "{0} of {1} coins")]
    [InlineData("Plain", new object[] { 7 }, "Plain")]
    [InlineData(null, new object[] { 7 }, "")]
    public void Each_setter_fills_its_template_and_shows_it_whole_without_arguments(
        string? template,
        object[] args,
        string shown
    )
    {
        var plain = Placed<TextSetter, Label>(template!);
        var world = Placed<TextSetter_TextMesh, WorldLabel>(template!);
        var rich = Placed<TextSetter_TMP, Label>(template!);

        plain.Setter.Set(args);
        world.Setter.Set(args);
        rich.Setter.Set(args);

        Assert.Equal([shown, shown, shown], [plain.Label.Text, world.Label.Text, rich.Label.Text]);
    }

    [Fact]
    public void An_override_is_written_as_it_is_and_a_broken_template_changes_nothing()
    {
        var (setter, label) = Placed<TextSetter, Label>("{1}");
        setter.OverrideSet("{0} stays");
        Assert.Equal("{0} stays", label.Text);

        // The template asks for argument 1, but a single value fills just index 0. The setter logs
        // an error instead of throwing, and the label keeps its text.
        setter.Set(5);
        ExpectError("cannot fill the template");
        Assert.Equal("{0} stays", label.Text);
    }
}
