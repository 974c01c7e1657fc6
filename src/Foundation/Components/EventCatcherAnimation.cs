using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>
/// Hands the events of its object's clips to authored listeners. An event named after one of the three methods below
/// calls it with the event's text and number.
/// </summary>
public sealed class EventCatcherAnimation : Component
{
    public EvtStr? stringEvents = new();
    public EvtFl? floatEvents = new();
    public EvtStrFl? stringFloatEvents = new();

    private ClipPlayer? player;

    public void AnimEventString(string text) => stringEvents?.Invoke(text);

    public void AnimEventFloat(float value) => floatEvents?.Invoke(value);

    public void AnimEventStringFloat(string text, float value) => stringFloatEvents?.Invoke(text, value);

    protected override void OnEnable()
    {
        player = this.Get<ClipPlayer>();
        player?.EventPassed += OnClipEvent;
    }

    protected override void OnDisable() => player?.EventPassed -= OnClipEvent;

    private void OnClipEvent(ClipEvent passed)
    {
        switch (passed.Name)
        {
            case nameof(AnimEventString):
                AnimEventString(passed.Text);
                break;
            case nameof(AnimEventFloat):
                AnimEventFloat(passed.Number);
                break;
            case nameof(AnimEventStringFloat):
                AnimEventStringFloat(passed.Text, passed.Number);
                break;
        }
    }

    [Serializable]
    public sealed class EvtStr : AuthoredEvent<string>;

    [Serializable]
    public sealed class EvtFl : AuthoredEvent<float>;

    [Serializable]
    public sealed class EvtStrFl : AuthoredEvent<string, float>;
}
