/*
 * Setup fills both sides and hides both emblems; WalkedIn then lifts the curtain and starts the
 * routine that times the slides and hands over to the battle overlay. Setup must come first,
 * because the routine picks the emblem by the isBoss it stores.
 */
namespace Varkune.Game.Fight;

/// <summary>The versus screen: both fighters slide in, then the battle loads.</summary>
public sealed partial class PrepareFightView : View
{
    const float SlideSeconds = 1;
    const float OpponentDelay = 0.5f;
    const float HoldSeconds = 3;

    bool isBoss;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        isBoss = GameManager.I.isLevelBoss(SelectMapView.LevelSelected);
        tfP1.ShowPlayer();
        tfP2.ShowOpponent(GameManager.I.npc);
        versus.SetActive(false);
        skeletonBoss.SetActive(false);
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        LiftCurtain();
        AudioManager.I.PlayMusic(MusicIndex.PREPARE);
        StartRoutine(Effect());
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        AudioManager.I.StopMusic();
        skeletonBoss.SetActive(false);
    }

    /// <summary>
    /// The switch to the empty view waits until the overlay is opaque, so this screen is not seen
    /// to vanish.
    /// </summary>
    static void EnterBattle() => GlobalGUI.I.loadBattle.EnterBattle(() => ViewManager.SwitchView(ViewIndex.EmptyView));

    /// <summary>
    /// The player starts at 0 s, the opponent at 0.5 s and arrives at 1.5 s; loading begins at 3.5
    /// s. A boss emblem appears with the opponent, the ordinary one at once.
    /// </summary>
    IEnumerator<Wait> Effect()
    {
        versus.SetActive(!isBoss);
        tfP1.SlideIn(SlideSeconds);
        yield return Wait.Seconds(OpponentDelay);
        skeletonBoss.SetActive(isBoss);
        tfP2.SlideIn(SlideSeconds);
        yield return Wait.Seconds(HoldSeconds);
        EnterBattle();
    }
}
