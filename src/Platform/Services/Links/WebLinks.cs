namespace Brindlemoor.Platform;

/// <summary>Opens configured addresses in the browser. Only https passes.</summary>
public static class WebLinks
{
    public static bool CanOpen(string? address) => Https.TryParse(address, out _);

    /// <summary>Hands the address to the browser; false when it is empty or not https.</summary>
    public static bool TryOpen(string? address)
    {
        if (!Https.TryParse(address, out var uri))
            return false;

        App.Service<ILinkOpener>().Open(uri);
        return true;
    }
}
