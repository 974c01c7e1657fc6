/*
 * Finds the popup controller in the scene and shows the consent popup through it.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Services;

/// <summary>The launch scene's popup controller, which asks for the player's consent.</summary>
public sealed class GdprCanvas : AbstractPopupController
{
    private static readonly PerBoot<GdprCanvas?> instance = new(() => null);

    public static GdprCanvas? Instance =>
        instance.Value.Exists()
            ? instance.Value
            : instance.Value = Halvex.ObjectUtils.GetSceneObjectOfType<GdprCanvas>();

    /// <summary>
    /// The callback travels as the popup's data, which GdprPopup casts back to Action&lt;bool&gt;;
    /// another type would turn into null there.
    /// </summary>
    public void ShowGdprPopup(Action<bool> callback) =>
        Show<GdprPopup>(animated: true, callback, dismissCurrent: false, pauseCurrent: true);
}
