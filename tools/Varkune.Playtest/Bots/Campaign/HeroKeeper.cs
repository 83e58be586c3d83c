namespace Varkune.Playtest;

sealed class HeroKeeper(Playthrough game)
{
    public void Tend() => game.Step();
}
