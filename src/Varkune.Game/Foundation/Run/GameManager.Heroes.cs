namespace Varkune.Game.Foundation;

// What concerns the roster as a whole.
public sealed partial class GameManager
{
    const int FirstNewHero = 14;

    /// <summary>Whether the hero still wears its "new" badge.</summary>
    public bool IsNewHero(int idHero) => idHero >= FirstNewHero && Prefs.GetInt(SeenHeroKey(idHero)) == 0;

    public void ViewHero(int idHero) => Prefs.SetInt(SeenHeroKey(idHero), 1);

    /// <summary>What level features add to a stat: the hero's own, and those that any hero grants to all.</summary>
    /// <param name="level">The level of <paramref name="idHero"/> whose features count, when not its own.</param>
    public float GetValueBonus(int idHero, float baseValue, HeroDataRecord.Option option, int? level = null)
    {
        var heroes = ConfigDataManager.Heroes;
        var (own, shared) = (0f, 0f);
        heroes[idHero].SumFeatures(option, forAllHeroes: false, ref own, level);
        for (var id = 0; id < heroes.Count; id++)
            heroes[id].SumFeatures(option, forAllHeroes: true, ref shared, id == idHero ? level : null);
        return own * baseValue + shared * baseValue;
    }

    static string SeenHeroKey(int idHero) => $"com.varkune.newhero.{idHero}";
}
