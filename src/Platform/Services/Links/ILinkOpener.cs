namespace Brindlemoor.Platform;

/// <summary>The player's web browser. Reach it through <see cref="WebLinks"/>, which vets the address.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
