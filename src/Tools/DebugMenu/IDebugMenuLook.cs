namespace Brindlemoor.Tools;

/// <summary>How the debug menu's parts look. Each part is added at the end of the box given.</summary>
public interface IDebugMenuLook
{
    /// <summary>The title of a section: a tool, the gizmos, the editor commands.</summary>
    AnchoredRect Heading(AnchoredRect list, string text);

    /// <summary>The smaller title of a group of entries.</summary>
    AnchoredRect Caption(AnchoredRect list, string text);

    /// <summary>A box that lays out buttons and values in rows, as many to a row as fit, and grows to hold them.</summary>
    AnchoredRect Cells(AnchoredRect list);

    /// <summary>A box that stacks parts from top to bottom and grows to hold them.</summary>
    AnchoredRect Stack(AnchoredRect list);

    AnchoredRect Button(AnchoredRect cells, string text, Action onClick);

    /// <summary>A cell that shows a text which changes.</summary>
    Label Value(AnchoredRect cells);

    /// <summary>A switch with a caption.</summary>
    Toggle Switch(AnchoredRect list, string text);

    /// <summary>A line of text to type into, with a hint while it is empty.</summary>
    InputField Field(AnchoredRect list, string hint);

    /// <summary>A quiet line of text.</summary>
    Label Note(AnchoredRect list, string text);
}
