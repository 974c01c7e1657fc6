/*
 * Takes one game through a dig and saves six pictures on the way, their names numbered in order of
 * play. Each stage starts from the state that the last one left, so a change to an early wait or
 * step shifts the later pictures too.
 */
using Brindlemoor.Driver;
using Brindlemoor.Simulation;

namespace Brindlemoor.Playtest;

/// <summary>What happens in the world during a dig: offers of ore, sleepers, visitors, deliveries and the finish.</summary>
internal sealed class DigScene : IGalleryScene
{
    public string Name => "dig";

    public void Shoot(Studio studio)
    {
        using var game = studio.Start(earthLevel: 4).WithWorkers(5);
        var (giants, elders) = (GameController.Current!.giantController, GameController.Current.elderController);
        game.Wait(14);
        studio.Save("1-crumbling");

        game.DigAway(0.5).Wait(8);
        studio.Save("2-ore");

        // With no stamina the workers fall asleep. The 5 must match WithWorkers above, or the wait
        // can't be met as intended; the stamina is raised again once all of them sleep.
        game.With("StaminaUpgrade", 0)
            .WaitUntil(() => game.Village.SleepWorkers.Count == 5)
            .With("StaminaUpgrade", 120);
        giants.ForceShowGiant();
        elders.ForceShowElder();
        game.WaitUntil(() => giants.ShouldPromoteVideo && elders.ShouldPromoteVideo).Wait(1);
        studio.Save("3-visitors");

        elders.ElderBumBum();
        giants.GiantSmash();
        game.Wait(1.3);
        studio.Save("4-smash");

        foreach (var ornament in game.Construction.Data.ornaments)
            ornament.Unlock();
        game.Wait(2.5);
        studio.Save("5-carriers");

        game.DigAway(1).Wait(1.2);
        studio.Save("6-confetti");
    }
}
