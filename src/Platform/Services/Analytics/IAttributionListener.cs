namespace Brindlemoor.Platform;

/// <summary>Hears what brought the player to install or to open the game.</summary>
public interface IAttributionListener
{
    void OnInstallAttributed(string report);

    void OnInstallAttributionFailed(string error);

    void OnOpenAttributed(string report);

    void OnOpenAttributionFailed(string error);
}
