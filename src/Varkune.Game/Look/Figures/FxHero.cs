namespace Varkune.Game.Look;

// TODO(figures)
public sealed class FxHero : Component;
