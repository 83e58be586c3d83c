namespace Varkune.Playtest;

/// <summary>How one campaign fight went. Chapter and levels count from 0.</summary>
public readonly record struct FightRecord(int Chapter, int Level, bool IsWon, double Seconds, int HeroLevel);
