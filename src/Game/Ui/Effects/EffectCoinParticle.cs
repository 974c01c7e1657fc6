namespace Brindlemoor.Ui;

/// <summary>A <see cref="CoinParticle"/> for the world instead of the interface.</summary>
public sealed class EffectCoinParticle : CoinParticle;
