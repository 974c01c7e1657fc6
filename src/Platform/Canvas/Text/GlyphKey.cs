namespace Brindlemoor.Platform;

/// <summary>Everything that decides a glyph's pixels.</summary>
/// <param name="Size">The font size in pixels.</param>
/// <param name="Outline">How many pixels the shape is grown by; 0 for the letter itself.</param>
/// <param name="Shift">The part of a pixel by which the letter stands right of the pixel grid.</param>
/// <param name="Echo">Where, in pixels from the letter and y up, the same shape is painted a second time: an outline
/// and its drop shadow, which share a colour, make one picture that way.</param>
internal readonly record struct GlyphKey(
    Font Font,
    FontStyle Style,
    char Letter,
    float Size,
    float Outline,
    float Shift,
    Vector2? Echo = null
);
