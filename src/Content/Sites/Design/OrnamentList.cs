using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// Collects a site's ornaments. Each method takes the English name of an ornament, which a site may use once, and
/// returns an empty model at the site's origin to draw it in.
/// </summary>
public sealed class OrnamentList
{
    private readonly List<OrnamentDesign> designs = [];

    public IReadOnlyList<OrnamentDesign> Designs => designs;

    /// <summary>An ornament that is simply there once it is bought.</summary>
    public Model Appearing(string key) => Add(key, OrnamentKind.Appearing);

    /// <summary>An ornament that a carrier brings and throws at the first shape drawn.</summary>
    public Model Carried(string key, CarriedModel.Type item) => Add(key, OrnamentKind.Carried, item);

    /// <summary>An ornament that drops into its place from above.</summary>
    public Model Dropped(string key) => Add(key, OrnamentKind.Dropped);

    private Model Add(string key, OrnamentKind kind, CarriedModel.Type item = default)
    {
        var model = new Model(seed: 100 + designs.Count);
        designs.Add(new OrnamentDesign(key, kind, item, model));
        return model;
    }
}
