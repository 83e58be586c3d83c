/*
 * Joins clip settings to the key by which AudioManager finds a track.
 */
namespace Varkune.Game.Foundation;

/// <summary>One music track.</summary>
public sealed class Music() : ClipSettings(volume: 1)
{
    public MusicIndex musicIndex;
}
