namespace Brindlemoor.Desktop;

/// <summary>
/// The optional parts of a shader, each a preprocessor symbol of the same name in capitals. Software renderers run
/// both sides of a branch, so whatever is not needed is compiled out.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Lit = 1 << 1,
    Shadows = 1 << 2,
    Creases = 1 << 3,
    Night = 1 << 4,
    Clipped = 1 << 5,
}
