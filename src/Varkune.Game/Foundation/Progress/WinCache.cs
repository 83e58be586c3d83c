namespace Varkune.Game.Foundation;

/// <summary>A won fight's result, kept until it is booked so that closing the game cannot lose it.</summary>
public sealed record WinCache
{
    public int level;
    public int map;
    public int dif;
    public bool isWin;
    public bool[] isStars = new bool[GameConfig.StarsPerLevel];
}
