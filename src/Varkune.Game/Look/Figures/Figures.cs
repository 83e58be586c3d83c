namespace Varkune.Game.Look;

/// <summary>Finds the skeletons of heroes and opponents, and dresses an animation in them.</summary>
public static class Figures
{
    /// <summary>The scale of a node on which a figure is as tall as it is on the stage.</summary>
    public const float StageScale = 15;

    /// <summary>How tall a figure is on a node of <see cref="StageScale"/>; its origin is half way up.</summary>
    public const float StageHeight = 50;

    /// <summary>The fighting stance.</summary>
    public const string Guard = "idle_3_1";

    /// <summary>Standing at ease, for the menus.</summary>
    public const string AtEase = "idle_1_1";

    public static SkeletonData HeroData(int id) => SkeletonData.At($"characters/DataAssets/Players/{id}");

    public static SkeletonData OpponentData(int id) => SkeletonData.At($"characters/DataAssets/Enemys/{id}");

    /// <summary>A hero's look after so many rank-ups, or its last when it has no more.</summary>
    public static Skin HeroSkin(int id, int rankUps)
    {
        var skins = HeroData(id).Skins;
        return skins[Math.Clamp(rankUps, 0, skins.Count - 1)];
    }

    public static Skin OpponentSkin(int id) => OpponentData(id).Skins[0];

    /// <summary>Loops an animation, or else the hero's own stance.</summary>
    public static void ShowHero(this SkeletonAnimation figure, int id, int rankUps, string? animation = null)
    {
        figure.Data = HeroData(id);
        figure.Skin = HeroSkin(id, rankUps);
        figure.Play(animation ?? figure.Skin.Stance.Name, loop: true);
    }

    public static void ShowOpponent(this SkeletonAnimation figure, int id, string animation = AtEase)
    {
        figure.Data = OpponentData(id);
        figure.Play(animation, loop: true);
    }
}
