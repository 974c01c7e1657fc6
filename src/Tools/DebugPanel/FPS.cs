using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>The debug menu's frame counter: the corner counter, which the bootstrapper can show and hide.</summary>
public sealed class FPS : Halvex.FPS, IFrameCounter
{
    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void Toggle() => Owner.SetActive(!Owner.IsActiveInScene);
}
