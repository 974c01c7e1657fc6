using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Platform;

/// <summary>
/// The one test of an address that the game fetches or opens: absolute and over https. The system would run other
/// schemes as programs or read them as files, and plain http can be read and changed on the way.
/// </summary>
public static class Https
{
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && Is(uri);

    public static bool Is(Uri address) => address.IsAbsoluteUri && address.Scheme == Uri.UriSchemeHttps;
}
