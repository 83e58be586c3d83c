/*
 * Runs the hero reveal from its parameters to the moment it can be closed. Setup applies and saves
 * a new unlock, fills in the texts, the figure and the stats, and then starts the Reveal
 * coroutine, which times the silhouette, the flash and the return of the button. An evolved hero
 * takes the same path without the unlocking.
 */
namespace Varkune.Game.Progression;

/// <summary>Reveals a hero who has evolved, or a new one, whom it also unlocks and sends into the next fight.</summary>
public sealed partial class PopupUnlock : BaseDialog
{
    const float FlashDelay = 0.8f;
    const float SettleSeconds = 0.7f;

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not PopupUnlockParams reveal)
        {
            DialogManager.Hide(this);
            return;
        }

        var hero = ConfigDataManager.Heroes[reveal.ID];
        if (!reveal.isRankup)
        {
            // Unlocked and saved before the animation starts, so a reveal that is cut short does
            // not lose the hero.
            hero.setUnlocked();
            DataManager.I.SaveGameData();
            GameManager.I.player = hero.Id;
        }

        Sfx.Play(MenuSoundIndex.UNLOCK);
        // Each language puts the name where its sentence wants it.
        txtName.Text = Loc.Get(reveal.isRankup ? "Other.EvolveFor" : "Other.YouUnlock", hero.name.ToUpperInvariant());
        heroUI.OnShow(hero.Id);
        ShowStats(hero);
        // A reveal still running from an earlier Setup would go on changing the same flash, figure
        // and button.
        StopAllRoutines();
        StartRoutine(Reveal());
    }

    IEnumerator<Wait> Reveal()
    {
        // The flag stays set for as long as the button is hidden: 0.8 + 0.7 = 1.5 seconds.
        isSkipDevice = true;
        btnBack.SetActive(false);
        ShowSilhouette();
        yield return Wait.Seconds(FlashDelay);
        Flash();
        yield return Wait.Seconds(SettleSeconds);
        btnBack.SetActive(true);
        isSkipDevice = false;
    }

    void ShowStats(HeroDataRecord hero)
    {
        var (sheet, level) = (CharacterInfo.LoadHero(hero.getLevelData()), hero.getLevel());
        txtDmg.Text = Amount.Text(sheet.totalDamage(level));
        txtHp.Text = Amount.Text(sheet.getMaxHP(level));
        txtKI.Text = Amount.Text(hero.GetKI_RankCurrent());
        txtSpeed.Text = Amount.Text(sheet.totalMoveSpeed(level));
        // Levels count from 0 but are shown from 1, so a stored 4 reads as 5; the stat formulas
        // above take the stored number.
        txtLevel.Text = Loc.Get("Reveal.Level", level + 1, hero.getMaxLevel_RankCurrent());
        txtRank.Text = Loc.Get("Reveal.Rank", $"{hero.getRank()}".In(Theme.GoodText));
        imgRank.Sprite = Icons.Rank(hero.getRank());
    }
}
