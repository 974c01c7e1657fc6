namespace Brindlemoor.Platform;

/// <summary>
/// What the player did, as posted by the host. A frame takes at most one press or release of the pointer and one
/// key, so no click is lost however quick it was.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal bool Held { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal float Wheel { get; private set; }

    internal Key Key { get; set; }

    internal string Text { get; private set; } = "";

    /// <summary>Points are in pixels from the picture's bottom-left corner.</summary>
    public void MovePointer(Vector2 point) => events.Enqueue(new(Kind.Move, point));

    public void PressPointer(Vector2 point) => events.Enqueue(new(Kind.Press, point));

    public void ReleasePointer(Vector2 point) => events.Enqueue(new(Kind.Release, point));

    /// <summary>Positive notches turn away from the player.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        var before = Pointer;
        (Pressed, Released, Wheel, Key, Text) = (false, false, 0, Key.None, "");
        while (!Pressed && !Released && Key == Key.None && events.TryDequeue(out var next))
            Apply(next);
        PointerDelta = Pressed ? Vector2.Zero : Pointer - before;
    }

    private void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                Pointer = e.Point;
                break;
            case Kind.Press:
                (Pointer, Pressed, Held) = (e.Point, true, true);
                break;
            case Kind.Release:
                (Pointer, Released, Held) = (e.Point, Held, false);
                break;
            case Kind.Wheel:
                Wheel += e.Point.Y;
                break;
            case Kind.Key:
                Key = e.Key;
                break;
            case Kind.Text:
                Text += e.Text;
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = Key.None, string Text = "");
}
