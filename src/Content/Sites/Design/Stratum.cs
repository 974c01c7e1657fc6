using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>A band of the ground, some layers thick.</summary>
/// <param name="Accent">The colour of the grain; without one, shades of <paramref name="Paint"/>.</param>
public sealed record Stratum(int Layers, Paint Paint, Grain Grain = Grain.Pebbles, Paint? Accent = null);
