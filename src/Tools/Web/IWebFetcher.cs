namespace Brindlemoor.Tools;

/// <summary>The plain GET requests of the developer tools. A host may offer its own, which tests do to stay offline.</summary>
public interface IWebFetcher
{
    /// <summary>The body of a GET of the address. A refused address or a failed request ends in an exception.</summary>
    Task<byte[]> Get(Uri address);
}
