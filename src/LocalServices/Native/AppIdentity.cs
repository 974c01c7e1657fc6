namespace Brindlemoor.LocalServices;

/// <summary>What an installed package would tell the native plug-in about the game.</summary>
/// <param name="ReceiverName">The scene object to which native messages are sent.</param>
/// <param name="StorePageOf">The web address of an app's store page, empty when there is none.</param>
public sealed record AppIdentity(
    string Name,
    string PackageName,
    string VersionName,
    int VersionCode,
    string ReceiverName,
    Func<string, string> StorePageOf
);
