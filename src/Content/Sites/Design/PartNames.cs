namespace Brindlemoor.Content.Sites;

/// <summary>The names of the parts of a model that the game looks for. An ornament's parts decide its post actions.</summary>
public static class PartNames
{
    /// <summary>The dry bed of a fish pond, which shows until the pond is bought.</summary>
    public const string PondSoil = "PondSoil";

    /// <summary>The water of a fish pond. Its pivot is the middle of the surface, and fish jump within its mesh.</summary>
    public const string PondWater = "PondWater";

    /// <summary>Falling water, which is revealed from the top down. Several start one after another.</summary>
    public const string Waterfall = "Waterfall";

    /// <summary>A child of a waterfall that marks where it splashes.</summary>
    public const string Splash = "Splash";

    /// <summary>A board of a roof. The boards fall into place in the order in which they were drawn.</summary>
    public const string Board = "Board";

    /// <summary>Where bathers appear.</summary>
    public const string BathEntry = "BathEntry";

    /// <summary>Where bathers jump in from.</summary>
    public const string BathEdge = "BathEdge";

    /// <summary>Where one bather stands in the water.</summary>
    public const string BathSeat = "BathSeat";

    /// <summary>The soft disc of light around a lamp.</summary>
    public const string Halo = "Halo";
}
