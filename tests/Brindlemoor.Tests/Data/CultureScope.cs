/*
 * Swaps the current culture and restores it on disposal, so hold it in a using.
 */
using System.Globalization;

namespace Brindlemoor.Tests.Data;

/// <summary>Sets the player's number format until disposed.</summary>
public sealed class CultureScope : IDisposable
{
    /// <summary>
    /// Initialisers run before the constructor body, so this is the old culture.
    /// </summary>
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
