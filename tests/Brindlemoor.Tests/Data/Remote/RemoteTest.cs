using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Tests.Platform;

namespace Brindlemoor.Tests.Data;

/// <summary>A booted engine whose downloads go to a server of the test's own on the loopback address.</summary>
public abstract class RemoteTest : EngineTest
{
    protected RemoteTest() => Reboot();

    protected LoopbackServer Server { get; } = new();

    protected TrackingGetter Getter { get; } = new();

    public override void Dispose()
    {
        Getter.Dispose();
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Boots again on the same data folder, with the tuning address pointing at the server.</summary>
    protected void Reboot(string? address = null)
    {
        Host.Boot(new ServiceRegistry().Add<IHttpGetter>(Getter));
        Assets.Register(ServiceSettings.PATH, () =>
            new ServiceSettings { remoteConfiguration = address ?? Server.Url }
        );
        Place(new Executor());
    }

    /// <summary>Excuses every error so far, once the test has checked the one it is about.</summary>
    protected void ExcuseErrors()
    {
        foreach (var entry in Logged.Where(entry => entry.Level == LogLevel.Error).ToList())
            ExpectError(entry.Message);
    }

    /// <summary>Plays on for the game time, letting each reply arrive before the next frame.</summary>
    protected void RunWithReplies(double seconds)
    {
        for (var left = (int)(seconds * Engine.StepsPerSecond); left > 0; left--)
        {
            Getter.WaitForReplies();
            Host.Step();
        }
    }
}
