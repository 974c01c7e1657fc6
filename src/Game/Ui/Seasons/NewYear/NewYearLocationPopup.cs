using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>The locations of the New Year world.</summary>
public sealed class NewYearLocationPopup() : SeasonalLocationPopup(WorldType.NewYear);
