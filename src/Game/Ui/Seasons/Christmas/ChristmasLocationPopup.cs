using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>The locations of the Christmas world.</summary>
public sealed class ChristmasLocationPopup() : SeasonalLocationPopup(WorldType.Christmas);
