using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>The locations of the Halloween world.</summary>
public sealed class HalloweenLocationPopup() : SeasonalLocationPopup(WorldType.Halloween);
