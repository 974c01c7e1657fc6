namespace Vru;

/// <summary>Receives the object filled from a freshly downloaded file.</summary>
public delegate void OnDataFetched<T>(T data);
