using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>The picture that a <see cref="ComingSoon"/> tile has in one world.</summary>
public sealed class ComingSoonData
{
    public WorldType worldType;
    public Sprite? icon;
}
