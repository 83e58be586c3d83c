using static SDL.SDL3;

namespace Varkune;

/// <summary>A system message box, for a player who started the game from an icon and sees no terminal.</summary>
static unsafe class FailureBox
{
    /// <summary>Waits for the player to close it; false when no box could be shown, as with no display.</summary>
    public static bool Show(string problem) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, problem, null);
}
