using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>
/// Hears the flat boxes of its object come to overlap other boxes, stay and part: those that are triggers, or those
/// that are not, as the catcher says.
/// </summary>
public abstract class FlatContactCatcher : Component
{
    private readonly List<(FlatBox Box, Action<FlatBox> Entered, Action<FlatBox> Stayed, Action<FlatBox> Left)> heard =
    [];

    private protected abstract bool ForTriggers { get; }

    private protected abstract (
        AuthoredEvent<FlatBox> Enter,
        AuthoredEvent<FlatBox> Stay,
        AuthoredEvent<FlatBox> Exit
    ) Events { get; }

    protected override void OnEnable()
    {
        foreach (var box in this.GetAll<FlatBox>())
        {
            Action<FlatBox> Passing(Func<AuthoredEvent<FlatBox>> raised) =>
                other =>
                {
                    if (box.IsTrigger == ForTriggers)
                        raised().Invoke(other);
                };

            var entry = (box, Passing(() => Events.Enter), Passing(() => Events.Stay), Passing(() => Events.Exit));
            box.Entered += entry.Item2;
            box.Stayed += entry.Item3;
            box.Left += entry.Item4;
            heard.Add(entry);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (box, entered, stayed, left) in heard)
        {
            box.Entered -= entered;
            box.Stayed -= stayed;
            box.Left -= left;
        }
        heard.Clear();
    }
}
