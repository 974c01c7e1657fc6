using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Paints that many sites share.</summary>
public static class Paints
{
    public static readonly Paint Wood = 0xB9793F;
    public static readonly Paint DarkWood = 0x6E4127;
    public static readonly Paint PaleWood = 0xE3AE6B;
    public static readonly Paint Stone = 0xB4B2B8;
    public static readonly Paint Iron = 0x454052;
    public static readonly Paint Gold = 0xFFC531;
    public static readonly Paint Snow = 0xF6FAFF;
    public static readonly Paint Leaf = 0x45B04A;
    public static readonly Paint Water = 0x3FC3F0;
    public static readonly Paint Lamplight = 0xFFC862;

    /// <summary>Sky blue by day and lit from inside at night.</summary>
    public static readonly Paint Pane = ((Paint)0x7CCBF2).Glowing(Lamplight);
}
