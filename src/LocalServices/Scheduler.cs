namespace Brindlemoor.LocalServices;

/// <summary>Lets a stand-in answer later, in real time, as an outside service would.</summary>
public sealed class Scheduler : Component
{
    public void NextFrame(Action answer) => StartRoutine(After(Wait.Frame, answer));

    private static IEnumerator<Wait> After(Wait wait, Action answer)
    {
        yield return wait;
        answer();
    }
}
