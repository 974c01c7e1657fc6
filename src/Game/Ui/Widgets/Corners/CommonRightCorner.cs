namespace Halvex;

/// <summary>The corner that shows the coins, the keys, or both.</summary>
public sealed class CommonRightCorner : Component
{
    public SceneObject? coin;
    public SceneObject? keys;
    public bool keysOn = true;
    public bool coinsOn = true;

    public void Refresh()
    {
        coin?.SetActive(coinsOn);
        keys?.SetActive(keysOn);
    }

    protected override void OnEnable() => Refresh();
}
