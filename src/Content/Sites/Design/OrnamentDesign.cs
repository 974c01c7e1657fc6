using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>One ornament as it was drawn.</summary>
/// <param name="Key">The English name, as in the ornament's text key.</param>
/// <param name="Carried">What the carrier holds, for the carried kind.</param>
public sealed record OrnamentDesign(string Key, OrnamentKind Kind, CarriedModel.Type Carried, Model Model);
