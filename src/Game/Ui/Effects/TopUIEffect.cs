using Brindlemoor.Data;
using Halvex;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>
/// Flies coins and gems into the header's counters. A flight credits exactly once: when it lands, or when it is
/// collected early because the game pauses or changes world.
/// </summary>
public sealed partial class TopUIEffect : SingletonMono<TopUIEffect>
{
    public Camera? uiCamera;
    public required Template diamondPrefab;
    public required Template goldPrefab;
    public required Transform goldAnchor;
    public required Transform diamondAnchor;

    private readonly List<FlyGoldData> flyGoldDatas = [];
    private readonly List<FlyGoldData> flyGemDatas = [];

    /// <param name="position">Where the coins start, in the interface's space.</param>
    /// <param name="onCredited">Runs once the gold has been added.</param>
    public void ShowGoldCollectEffect(Vector3 position, bool isBonus, SecuredDouble value, Action? onCredited = null)
    {
        var coins = isBonus ? 15 : 12;
        var timing = new FlyGoldData.Timing(coins, 0.4f, 0.07f * coins + 0.1f, () => Rng.Range(0f, 0.2f) + 0.05f);
        var flight = Begin(flyGoldDatas, (() => Settings.AddGold(value)) + onCredited);
        flight.Launch(goldPrefab, goldAnchor, position, timing, onLanded: () =>
        {
            Land(flyGoldDatas, flight);
            SoundManager.Instance?.PlayCoindSound();
            UIParticle.Current?.SpawnCollectGoldUI();
        });
    }

    public void AddGoldEffect(Vector3 position, bool isBonus, SecuredDouble value) =>
        ShowGoldCollectEffect(position, isBonus, value);

    /// <param name="onCompleted">Credits the diamonds.</param>
    public void SpawnCollectDiamondEffect(Vector3 position, Action? onCompleted)
    {
        var gems = Rng.Range(3, 5);
        var flight = Begin(flyGemDatas, onCompleted);
        flight.Launch(
            diamondPrefab,
            diamondAnchor,
            position,
            new FlyGoldData.Timing(gems, 0.5f, 0.1f * gems + 0.5f),
            onLanded: () =>
            {
                Land(flyGemDatas, flight);
                SoundManager.Instance?.PlayGemSound();
                UIParticle.Current?.SpawnCollectGemUI();
            }
        );
    }

    public void AddDiamondEffect(Vector3 position, SecuredDouble value) =>
        SpawnCollectDiamondEffect(position, () => Settings.AddDiamond(value));

    /// <summary>Ends every gold flight under way and credits it now.</summary>
    public void CollectFlyGolds() => Collect(flyGoldDatas);

    /// <summary>Ends every gem flight under way and credits it now.</summary>
    public void CollectFlyGems() => Collect(flyGemDatas);

    protected override void OnStart() => AlignAnchors();

    // The counters move with the window's shape, also in the middle of a flight.
    protected override void OnLateUpdate()
    {
        if (flyGoldDatas.Count + flyGemDatas.Count > 0)
            AlignAnchors();
    }

    private FlyGoldData Begin(List<FlyGoldData> pending, Action? credit)
    {
        AlignAnchors();
        var flight = new FlyGoldData(credit);
        pending.Add(flight);
        return flight;
    }

    private static void Land(List<FlyGoldData> pending, FlyGoldData flight)
    {
        if (pending.Remove(flight))
            flight.Credit();
    }

    private static void Collect(List<FlyGoldData> pending)
    {
        while (pending is [var flight, ..])
        {
            flight.Abort();
            Land(pending, flight);
        }
    }

    private void AlignAnchors()
    {
        if (HeaderUI.Instance is not { } header)
            return;
        goldAnchor.Position = header.goldAnchor.Position with { Z = 0 };
        diamondAnchor.Position = header.diamondAnchor.Position with { Z = 0 };
    }
}
