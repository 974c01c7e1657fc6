/*
 * Forwards each native message, text unchanged, to an event whose name differs only in its capital
 * first letter. It keeps no state and neither logs nor reorders, so subscribers see messages in
 * the order they arrive. The events belong to the instance, unlike the static ones of
 * AppLovinListener, so a subscriber needs the very component that receives the messages.
 */
namespace Brindlemoor.Services;

/// <summary>Hands each native message of a network that this build does not use to the event of the same name.</summary>
public sealed class KXEventHandler : Component
{
    /// <summary>
    /// A message that arrives while its event has no subscriber is dropped, not kept for a later
    /// one.
    /// </summary>
    public event Action<string>? RewardedVideoAdDidLoad;
    public event Action<string>? RewardedVideoAdDidFailToLoadWithError;
    public event Action<string>? RewardedVideoAdDidFailToPlayWithError;
    public event Action<string>? RewardedVideoAdWillAppear;
    public event Action<string>? RewardedVideoAdDidAppear;
    public event Action<string>? RewardedVideoAdWillDisappear;
    public event Action<string>? RewardedVideoAdDidDisappear;
    public event Action<string>? RewardedVideoAdDidCompletePlaying;
    public event Action<string>? RewardedVideoAdDidClicked;
    public event Action<string>? RewardedVideoAdWillLeaveApplication;
    public event Action<string>? RewardedVideoAdShouldReward;

    public void rewardedVideoAdDidLoad(string arg) => RewardedVideoAdDidLoad?.Invoke(arg);

    public void rewardedVideoAdDidFailToLoadWithError(string arg) => RewardedVideoAdDidFailToLoadWithError?.Invoke(arg);

    public void rewardedVideoAdDidFailToPlayWithError(string arg) => RewardedVideoAdDidFailToPlayWithError?.Invoke(arg);

    public void rewardedVideoAdWillAppear(string arg) => RewardedVideoAdWillAppear?.Invoke(arg);

    public void rewardedVideoAdDidAppear(string arg) => RewardedVideoAdDidAppear?.Invoke(arg);

    public void rewardedVideoAdWillDisappear(string arg) => RewardedVideoAdWillDisappear?.Invoke(arg);

    public void rewardedVideoAdDidDisappear(string arg) => RewardedVideoAdDidDisappear?.Invoke(arg);

    public void rewardedVideoAdDidCompletePlaying(string arg) => RewardedVideoAdDidCompletePlaying?.Invoke(arg);

    public void rewardedVideoAdDidClicked(string arg) => RewardedVideoAdDidClicked?.Invoke(arg);

    public void rewardedVideoAdWillLeaveApplication(string arg) => RewardedVideoAdWillLeaveApplication?.Invoke(arg);

    /// <summary>
    /// Passed on at once, whether or not the ad has closed; a subscriber that needs both must pair
    /// them itself.
    /// </summary>
    public void rewardedVideoAdShouldReward(string arg) => RewardedVideoAdShouldReward?.Invoke(arg);
}
