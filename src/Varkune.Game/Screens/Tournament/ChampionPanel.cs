/*
 * Offers the champion's prizes and pays them either once or, after a video, twice. Enabling the
 * panel picks a hero and a stone and shows the single amounts. Both buttons end in Pay, which uses
 * the saved playerWin flag to pay a bracket only once, and then the panel hides itself.
 */
namespace Varkune.Game.Screens;

/// <summary>The champion's reward, paid once for each bracket won and doubled by a video.</summary>
public sealed class ChampionPanel : UiComponent
{
    public const int Gems = 100;
    public const int Fragments = 10;
    public const int Stones = 1;

    const string Location = "TournamentView";
    const float NoThanksDelay = 2;
    const float DoubledSeconds = 1;

    int IDHero;
    int IDStone;
    RewardTile gems = null!;
    RewardTile fragments = null!;
    RewardTile stones = null!;
    Widget buttons = null!;
    Widget objNoThanks = null!;

    static TournamentData Bracket => DataManager.I.tournamentData;

    public void OnNoThank()
    {
        Sfx.Click();
        Pay(1);
        SetActive(false);
    }

    public void OnX2Reward()
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        AdsManager.Instance.WhenWatched(
            Location,
            () =>
            {
                // The buttons go first, so that neither can be pressed during the second in which
                // the doubled amounts are shown.
                buttons.SetActive(false);
                Pay(2);
                After(DoubledSeconds, () => SetActive(false));
            }
        );
    }

    /// <summary>
    /// The hero and stone are picked anew on each enabling and kept in fields, so that Pay gives
    /// the same ones that were shown.
    /// </summary>
    protected override void OnEnable()
    {
        (IDHero, IDStone) = (GameManager.I.RandomHero(), GameManager.I.RandomStoneEpic());
        ShowPrizes(1);
        buttons.SetActive(true);
        objNoThanks.SetActive(false);
        // The plain collect button appears two seconds after the doubling one.
        After(NoThanksDelay, () => objNoThanks.SetActive(true));
    }

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Tournament.Champion", 720, 540).Content;
        Root.AddConfetti();
        board.AddRays(Theme.Gold, 380).At(0, 124);
        board.AddIcon(Icons.Trophy, 200).At(0, 128).Bobbing();
        var row = board.AddInset(520, 148).At(0, -56).AddGroup("Prizes").AsRow(24);
        (fragments, gems, stones) = (row.AddReward(116), row.AddReward(116), row.AddReward(116));
        buttons = board.AddGroup("Choice").AsRow(20).At(0, -194);
        objNoThanks = buttons
            .AddButton("NoThanks", Theme.Slate, 220, 68, OnNoThank)
            .Captioned("Result.Collect")
            .PoppingIn();
        buttons.AddButton("Double", Theme.Gold, 320, 84, OnX2Reward).WithVideo().Captioned("Result.Double").Pulsing();
    }

    void ShowPrizes(int times)
    {
        // ShowFragments sets up the tile for the hero, and its label is then overwritten with the
        // real amount, such as 20 fragments when doubled.
        fragments.ShowFragments(IDHero, 0).Label.Text = Amount.Times(times * Fragments);
        gems.Show(Icons.Gem, Amount.Times(times * Gems), Theme.Purple);
        stones.Show(Icons.Stone(IDStone), Amount.Times(times * Stones), Theme.Slate);
    }

    void Pay(int times)
    {
        // Reached a second time when the player goes back while the doubled prizes are still
        // showing, because OnBack calls OnNoThank. Nothing more is paid then.
        if (Bracket.playerWin)
            return;

        // The flag is set and saved before the rewards are handed out, so a bracket counts as paid
        // from here on.
        Bracket.playerWin = true;
        DataManager.I.SaveTournamentData();
        ShowPrizes(times);
        DialogManager.I.OnClaimDiamond(times * Gems, Location, gems.Center, DialogManager.I.vtTargetDiamond);
        DataManager.I.AddFragment(IDHero, times * Fragments, Location);
        DataManager.I.EarnStone(IDStone, times * Stones, Location);
    }
}
