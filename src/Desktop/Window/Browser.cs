using static SDL.SDL3;

namespace Brindlemoor.Desktop;

/// <summary>Opens links in the player's web browser.</summary>
internal sealed class Browser : ILinkOpener
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning("No web browser could be opened.");
    }
}
