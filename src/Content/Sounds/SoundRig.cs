/*
 * Creates one SoundBank, prepares its effects and bird calls, and hands the clips to a
 * SoundManager on a new scene object.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Content;

/// <summary>Builds the sound manager with its sources and clips. The music starts with the scene.</summary>
public static class SoundRig
{
    public static SceneObject Build()
    {
        var bank = new SoundBank();
        // Music is in neither list, so this loop does not prepare it.
        foreach (var clip in bank.Effects.Concat(bank.Birds))
            clip.Prepare();

        var rig = new SceneObject("Sound");
        // The inner calls of Add run first, so the three sources are on the rig before the manager
        // that refers to them. Separate sources let the music, effects and birds each have their
        // own clip and volume.
        rig.Add(
            new SoundManager
            {
                music = rig.Add(
                    new SoundSource
                    {
                        Clip = bank.Music,
                        Loop = true,
                        PlayOnEnable = true,
                        Volume = 0.6f,
                    }
                ),
                sfx = rig.Add(new SoundSource()),
                birdSfx = rig.Add(new SoundSource()),
                digging = bank.Digging,
                giantDigging = bank.GiantDigging,
                upgrade_button = bank.UpgradeButton,
                button = bank.Button,
                popup = bank.Popup,
                diggingSuccess = bank.DiggingSuccess,
                collectCoin = bank.CollectCoin,
                collectGem = bank.CollectGem,
                spin = bank.Spin,
                powerupSuccess = bank.PowerupSuccess,
                tap = bank.Tap,
                spinFinish = bank.SpinFinish,
                ornamentSuccess = bank.OrnamentSuccess,
                birds = [.. bank.Birds],
            }
        );
        return rig;
    }
}
