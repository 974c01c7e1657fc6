using Brindlemoor.Foundation;

namespace Brindlemoor.Tools;

/// <summary>Checks the addresses that the tools fetch from, which are settings a developer fills in.</summary>
public static class WebAddress
{
    /// <summary>
    /// The setting as an address that may be fetched, or null with the reason logged under the tag. An empty setting is
    /// the normal case, so it is only noted; anything but an absolute https address is refused as an error.
    /// </summary>
    public static Uri? FromSetting(string tag, string what, string setting)
    {
        if (setting.Length == 0)
        {
            Logger.Log(tag, "No address is set for the {0}, so nothing is fetched", what);
            return null;
        }
        if (Https.TryParse(setting, out var address))
            return address;

        // The setting itself is not repeated: an address may carry a key.
        Logger.Error(tag, "The address of the {0} is not an https address, so nothing is fetched", what);
        return null;
    }
}
