using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Tests.Platform;

namespace Brindlemoor.Tests.Data;

/// <summary>A booted engine whose downloads go to a server of the test's own.</summary>
public abstract class RemoteTest : EngineTest
{
    protected RemoteTest() => Reboot();

    protected WebStub Server { get; } = new() { AnswersLater = true };

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Boots again on the same data folder, with the tuning address pointing at the server.</summary>
    protected void Reboot(string? address = null)
    {
        Host.Boot(new ServiceRegistry().Add(Server.Invoker));
        Assets.Register(ServiceSettings.PATH, () =>
            new ServiceSettings { remoteConfiguration = address ?? WebStub.Url }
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
            Server.SendReplies();
            Host.Step();
        }
    }
}
