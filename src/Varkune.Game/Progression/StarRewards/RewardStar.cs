/*
 * Shows the star rewards of the selected chapter and hands them out. Enabling the panel picks the
 * chapter's StarTrack, whose saved record holds what is unlocked and taken. A tap on a prize
 * checks that record, marks the prize as taken and goes through Pay to Save, which stores the
 * record and redraws the panel by Localize.
 */
namespace Varkune.Game.Progression;

/// <summary>The gems that a chapter's stars earn, in a free row and a premium one.</summary>
public sealed partial class RewardStar : UiComponent
{
    const string Location = "TabGems_Free";

    StarTrack track;

    public event Action? Closed;

    public bool IsOpen => Node.ActiveInHierarchy;

    /// <summary>Adds the panel hidden; activating it shows the chosen chapter.</summary>
    public static RewardStar AddTo(Widget screen) => Create<RewardStar>(screen);

    public void OnBack()
    {
        Sfx.Click();
        SetActive(false);
        Closed?.Invoke();
    }

    protected override void OnEnable()
    {
        // The track is set first because Localize reads it, and the bars run last because they
        // replay the values already in the rows. A negative selection falls back to chapter 0.
        track = new StarTrack(Math.Max(0, SelectMapView.MapSelected));
        FollowLanguage();
        foreach (var cell in CellReward)
            cell.FillBar();
    }

    protected override void OnDisable() => StopFollowingLanguage();

    protected override void Localize()
    {
        var (stars, isPremium) = (track.CountStars(), track.Record.isUnlockEspen);
        ShowHead(stars, isPremium);
        foreach (var (id, cell) in CellReward.Index())
        {
            // Rows past the chapter's last step are hidden and skipped, as they have no step to
            // read. The saved list needs a note for each step, which is what
            // RewardStarData.IsUsable tests.
            cell.SetActive(id < track.Steps.Length);
            if (cell.ActiveSelf)
                cell.SetUp(stars, track.Steps[id], track.Record.lstCell[id], isPremium);
        }
    }

    void OnClaimFree(int id)
    {
        // A step not yet reached, or already claimed, ignores the tap, so a second tap pays
        // nothing.
        if (track.Record.lstCell[id] is not { isUnlock: true, isclaim: false } note)
            return;

        note.isclaim = note.isLastTrans = true;
        Pay(track.Steps[id].valueGemFree);
    }

    void OnCollect(int id)
    {
        if (!track.Record.isUnlockEspen)
            MessageWithOptionDialog.Offer(Loc.Get("StarReward.Offer"), Loc.Get("StarReward.Unlock"), UnlockEspen);
        else if (track.Record.lstCell[id] is { isUnlock: true, isCollect: false } note)
        {
            // Marked before Pay, whose Save must store the mark and redraw the prize as taken.
            note.isCollect = true;
            Pay(track.Steps[id].valueGemIap);
        }
    }

    void UnlockEspen()
    {
        Sfx.Play(MenuSoundIndex.UNLOCK);
        track.Record.isUnlockEspen = true;
        Save();
    }

    void Pay(int gems)
    {
        GiftClaim.Show(new GiftItem(CurrencyType.GEM, gems), isX2: false, Location);
        Save();
    }

    void Save()
    {
        DataManager.I.SaveRewardStar();
        Localize();
    }
}
