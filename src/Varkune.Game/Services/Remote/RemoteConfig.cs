namespace Varkune.Game.Services;

// TODO(services)
public sealed class RemoteConfig
{
    public int base_CoinWin() => 1500;

    public int base_CoinMapWin() => 500;

    public int xCoin_Win() => 200;

    public int CARD_HERO_FIRSTWIN() => 2;
}
