namespace Varkune.Game.Services;

/// <summary>The player's web browser.</summary>
public interface IBrowser
{
    /// <summary>Shows an http or https address; false when it could not.</summary>
    bool Open(Uri address);
}
