namespace Varkune.Engine.Input;

/// <summary>Keys and the pointer as one step sees them. Events are queued, so a press shorter than a step still counts.</summary>
public sealed class InputState
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    readonly Queue<(Key Key, bool IsDown, Vector2 Pointer)> events = [];
    readonly bool[] held = new bool[AllKeys.Length];
    readonly bool[] pressed = new bool[AllKeys.Length];
    readonly bool[] released = new bool[AllKeys.Length];
    Vector2 latestPointer = new(-1);
    float pendingWheel;

    /// <summary>In pixels from the top left of the picture.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public bool WasReleased(Key key) => released[(int)key];

    /// <summary>Hides this step's press from everything that asks later.</summary>
    public void Consume(Key key) => pressed[(int)key] = false;

    public void SendKey(Key key, bool isDown) => events.Enqueue((key, isDown, latestPointer));

    public void SendPointer(Vector2 pixel) => latestPointer = pixel;

    public void SendWheel(float notches) => pendingWheel += notches;

    /// <summary>Lets go of everything, as when the window loses focus. A held button is not clicked by it.</summary>
    public void ReleaseAll()
    {
        SendPointer(new Vector2(-1));
        foreach (var key in AllKeys)
            SendKey(key, false);
    }

    internal void BeginStep()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        (Wheel, pendingWheel) = (pendingWheel, 0);
        Pointer = latestPointer;

        // A key changes once a step at most; what follows waits its turn, which keeps the order of events.
        while (events.TryPeek(out var next) && !WasPressed(next.Key) && !WasReleased(next.Key))
        {
            events.Dequeue();
            if (next.IsDown == IsHeld(next.Key))
                continue;

            held[(int)next.Key] = next.IsDown;
            (next.IsDown ? pressed : released)[(int)next.Key] = true;
            if (next.Key == Key.Pointer)
                Pointer = next.Pointer;
        }
    }
}
