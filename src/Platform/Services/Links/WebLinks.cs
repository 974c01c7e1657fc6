using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Platform;

/// <summary>Opens configured addresses. Only https passes: the system would run other schemes as programs.</summary>
public static class WebLinks
{
    public static bool CanOpen(string? address) => TryParse(address, out _);

    /// <summary>Hands the address to the browser; false when it is empty or not https.</summary>
    public static bool TryOpen(string? address)
    {
        if (!TryParse(address, out var uri))
            return false;

        App.Service<ILinkOpener>().Open(uri);
        return true;
    }

    private static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme == Uri.UriSchemeHttps;
}
