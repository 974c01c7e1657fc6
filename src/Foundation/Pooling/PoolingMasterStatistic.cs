namespace Vru.pooling;

/// <summary>A marker with no behaviour.</summary>
public sealed class PoolingMasterStatistic : Component;
