using Halvex;

namespace Brindlemoor.Ui;

/// <summary>Marks the object that holds a scene's effects.</summary>
public sealed class GameEffectController : SingletonMono<GameEffectController>;
