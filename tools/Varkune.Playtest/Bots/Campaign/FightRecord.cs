namespace Varkune.Playtest;

/// <summary>How one campaign fight went. Chapter and hero level count from 0.</summary>
public readonly record struct FightRecord(int Chapter, bool IsWon, double Seconds, int HeroLevel);
