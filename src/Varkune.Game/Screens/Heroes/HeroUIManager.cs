namespace Varkune.Game.Screens;

/// <summary>Dresses a <see cref="FigureView"/> as a hero, with the skin of its rank-ups and the aura of its rank.</summary>
public sealed class HeroUIManager(FigureView skeleton)
{
    const int ShowcaseRank = 2;

    public FigureView Figure => skeleton;

    /// <summary>The hero as the player has it.</summary>
    public void OnShow(int idHero)
    {
        var hero = ConfigDataManager.Heroes[Math.Clamp(idHero, 0, ConfigDataManager.Heroes.Count - 1)];
        OnShowRank(hero.Id, (int)hero.getRank(), hero.getRank_Upped());
    }

    /// <summary>The same, but a hero who is already shown so is not interrupted.</summary>
    public void OnShowIfChanged(int idHero)
    {
        if (skeleton.Skeleton.Skin != Figures.HeroSkin(idHero, ConfigDataManager.Heroes[idHero].getRank_Upped()))
            OnShow(idHero);
    }

    public void OnShowRank(int idHero, int rank_anim, int rank_skin) =>
        skeleton.ShowHero(idHero, rank_skin).Aura.OnShow(rank_anim);

    /// <summary>The hero in its last skin.</summary>
    public void OnShowRankMax(int idHero) =>
        OnShowRank(idHero, ShowcaseRank, ConfigDataManager.Heroes[idHero].MaxRank_CanUp);

    /// <summary>The hero as its next rank-up will leave it.</summary>
    public void OnShowNextRank(int idHero)
    {
        var hero = ConfigDataManager.Heroes[idHero];
        OnShowRank(idHero, (int)hero.getRankNext(), hero.getRank_Upped() + 1);
    }
}
