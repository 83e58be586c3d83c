namespace Varkune.Game.Fight;

/// <summary>The faces of a hero's beam and ultra buttons, which follow the skills that its stat sheet names.</summary>
/// <param name="Glyphs">By skill.</param>
/// <param name="Colors">By the sheet's palette.</param>
public sealed record HeroSkillIcons(Dictionary<string, string> Glyphs, Dictionary<string, Color> Colors)
{
    public const string Asset = "DataTable/SkillIcons";

    public static (SkillIcon Beam, SkillIcon Ultra) Of(int heroId, int rankUps)
    {
        var hero = ConfigDataManager.Heroes[heroId];
        var sheet = CharacterInfo.LoadHero(
            hero.useLevelDataWithRank ? hero.levelDataWithRanks[rankUps] : hero.levelData
        );
        var icons = World.Current.Assets.Shared<HeroSkillIcons>(Asset);
        return (
            icons.Of(sheet.ultimateMoveData.projectile!.template, sheet.palette),
            icons.Of(sheet.ultraMoveData.projectile!.template, sheet.palette)
        );
    }

    SkillIcon Of(string template, string palette) =>
        Glyphs.TryGetValue(template, out var glyph) && Colors.TryGetValue(palette, out var color)
            ? new SkillIcon(glyph, color)
            : throw new AssetException(Asset + ".json", $"no icon for {template} in {palette}");
}
