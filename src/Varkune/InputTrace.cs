namespace Varkune;

/// <summary>Writes the presses that a step saw to the debug log, so that a fault can be retraced.</summary>
static class InputTrace
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    public static void Write(World world)
    {
        foreach (var key in Keys)
        {
            if (world.Input.WasPressed(key))
                Log.Debug(
                    key == Key.Pointer
                        ? $"Pressed {key} at {world.Input.Pointer} {world.Pointer.Hovered}"
                        : $"Pressed {key}"
                );
        }
    }
}
