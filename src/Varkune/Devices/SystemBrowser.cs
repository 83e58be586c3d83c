namespace Varkune;

/// <summary>Opens addresses in the player's default browser.</summary>
sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address) => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri);
}
