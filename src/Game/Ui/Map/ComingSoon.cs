using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>The tile at the end of a world's locations.</summary>
public sealed class ComingSoon : Component
{
    public required Image background;
    public ComingSoonData[] datas = [];

    public void SetupView(WorldType type)
    {
        if (Array.Find(datas, entry => entry.worldType == type) is { } match)
            background.Sprite = match.icon;
    }
}
