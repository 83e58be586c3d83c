namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Holds a key for one step and lets go for one.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key) => Send(key, isDown: true);

    public void Release(Key key) => Send(key, isDown: false);

    /// <summary>Clicks a pixel, counted from the top left, whatever is there.</summary>
    public void TapAt(Vector2 pixel)
    {
        World.Input.SendPointer(pixel);
        Press(Key.Pointer);
    }

    void Send(Key key, bool isDown)
    {
        World.Input.SendKey(key, isDown);
        Step();
    }
}
