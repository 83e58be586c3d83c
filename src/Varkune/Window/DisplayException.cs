namespace Varkune;

/// <summary>The window cannot be opened or drawn to.</summary>
public sealed class DisplayException(string message) : Exception(message)
{
    internal static DisplayException FromSdl(string problem) => new($"{problem}: {SDL.SDL3.SDL_GetError()}");
}
