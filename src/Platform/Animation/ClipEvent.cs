namespace Brindlemoor.Platform;

/// <summary>A named moment of a clip, in seconds from its start, with a text and a number for whoever hears it.</summary>
public readonly record struct ClipEvent(string Name, float Time, string Text = "", float Number = 0);
