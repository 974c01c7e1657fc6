using System.Net.Http;
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Web;

/// <summary>A fetcher for the tools that stays offline: it notes each address asked for and gives the set answer.</summary>
internal sealed class ScriptedFetcher : IWebFetcher
{
    public List<Uri> Asked { get; } = [];

    /// <summary>The body of every answer; with none, each request fails.</summary>
    public byte[]? Answer { get; set; }

    public Task<byte[]> Get(Uri address)
    {
        Asked.Add(address);
        return Answer is { } bytes
            ? Task.FromResult(bytes)
            : Task.FromException<byte[]>(new HttpRequestException("The service is down"));
    }
}
