namespace Varkune.Game.Fight;

/// <summary>A hero's own beam and ultra buttons, by rank-ups done; the last serves for all further ones.</summary>
public sealed record HeroSkillIcons(string Hero, SkillIcon[] Beam, SkillIcon[] Ultra)
{
    public static (SkillIcon Beam, SkillIcon Ultra) Of(int heroId, int rankUps)
    {
        var icons = World.Current.Assets.Shared<HeroSkillIcons[]>("DataTable/SkillIcons")[heroId];
        return (
            icons.Beam[Math.Min(rankUps, icons.Beam.Length - 1)],
            icons.Ultra[Math.Min(rankUps, icons.Ultra.Length - 1)]
        );
    }
}
