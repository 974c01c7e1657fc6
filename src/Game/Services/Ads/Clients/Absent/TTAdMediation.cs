namespace Brindlemoor.Services;

/// <summary>Stands for a network that this build is not linked with.</summary>
public sealed class TTAdMediation : DummyMediation;
