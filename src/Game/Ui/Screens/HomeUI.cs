namespace Brindlemoor.Ui;

/// <summary>The screen before play.</summary>
public sealed class HomeUI : UIBase<HomeUI>;
