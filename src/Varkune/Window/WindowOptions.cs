namespace Varkune;

/// <param name="Size">Before the display's own scale is applied.</param>
/// <param name="VSync">Whether a frame waits for the display.</param>
public sealed record WindowOptions(Vector2 Size, bool Fullscreen = false, bool VSync = true);
