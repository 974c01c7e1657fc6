namespace Korvel;

/// <summary>A service that must be told when the player gives or withdraws consent.</summary>
public interface IGdprAware
{
    void GrantGdpr();

    void RevokeGdpr();
}
