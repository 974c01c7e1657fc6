using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>One layer of ground: how hard its blocks are and what each pays.</summary>
public sealed class LayerData : Asset
{
    public Texture? texture;
    public SecuredDouble blockHP;
    public SecuredDouble blockXP;
    public SecuredDouble blockGold;
}
