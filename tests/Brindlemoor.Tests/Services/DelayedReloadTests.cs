/*
 * Schedules a reload while no routine host is awake, runs the engine for 20 seconds, past the
 * longest delay of 15, and expects no load.
 */
using Brindlemoor.Services;

namespace Brindlemoor.Tests.Services;

public sealed class DelayedReloadTests : EngineTest
{
    [Fact]
    public void Before_the_routine_host_wakes_a_failed_load_is_simply_not_retried()
    {
        var loads = 0;
        var reload = new DelayedReload("DelayRequest", "Request again in {0} seconds", longestSeconds: 15, () =>
            loads++
        );

        reload.Schedule();
        Host.Run(20);

        Assert.Equal(0, loads);
    }
}
