namespace Varkune.Game.Foundation;

// TODO(services)
public sealed record SoundData(SoundIndex soundIndex);
