/*
 * Builds the tournament screen and refreshes it from the saved bracket. Build creates the widgets
 * once, with the help box hidden, and leaves the texts that depend on progress empty. ShowBracket
 * then fills them and chooses between the play and restart buttons, so it has to run after Build
 * and after each change of the bracket.
 */
namespace Varkune.Game.Screens;

public sealed partial class TounamentView
{
    Bracket bracket = null!;
    HexAvatar iconWiner = null!;
    Label txtRound = null!;
    IconAmount txtTournamentTicket = null!;
    PlateButton btnPlay = null!;
    Widget btnRestart = null!;
    Widget objPopupHelp = null!;
    ChampionPanel objWin = null!;

    protected override void Build()
    {
        Root.AddBackdrop(MenuScenery.Arena);
        Root.AddSurface(Finish.Flat, Theme.Ink.WithAlpha(0.62f), 1230, 540).At(0, 0);
        Root.AddRays(Theme.Gold, 380).At(0, 150);
        bracket = new Bracket(Root);
        Root.AddIcon(Icons.Trophy, 170).At(0, 166).Bobbing(4);
        iconWiner = Root.AddAvatar(104).At(0, 110).PoppingIn();
        // No caption key is given, because Localize writes the round's name or the outcome here.
        txtRound = Root.AddRibbon(null, 400, 64).At(0, -120).Label;
        txtTournamentTicket = Root.AddAmount(Icons.TournamentTicket, Theme.Medium).At(0, -222);
        btnPlay = Root.AddButton("Play", Theme.Gold, 360, 88, OnPlay).Captioned("Modes.Start").At(0, -302).Pulsing();
        // Shares its place with the play button. ShowBracket keeps just one of the two active.
        btnRestart = Root.AddButton("Restart", Theme.Gold, 360, 88, OnRestart)
            .WithIcon(Icons.Replay)
            .Captioned("Tournament.Restart")
            .At(0, -302);
        Root.AddButton("Heroes", Theme.Blue, 210, 62, OnShopHero)
            .WithIcon(Icons.Heroes)
            .Captioned("Menu.Heroes")
            .At(Anchor.BottomLeft, 24, 14);
        Root.AddRoundButton("Help", Icons.Help, Theme.Blue, 62, () => ShowHelp(true)).At(Anchor.BottomRight, -24, 14);
        Root.AddHeader(null, OnBack).Title.Localized("Tournament.Title", LocalizedLabel.TypeText.ABC);
        TopUIMenu.AddTo(Root);

        var help = Root.AddDialogFrame("Tournament.Title", 800, 420, () => ShowHelp(false));
        help.Content.AddIcon(Icons.Trophy, 190).At(-270, 30).Bobbing();
        help.Content.AddLabel("Tournament.Help", Theme.Message, 510, 220).Wrapped().FromLeft(256, 34);
        help.Content.AddButton("OK", Theme.Gold, 240, 68, () => ShowHelp(false))
            .Captioned("Other.OK")
            .At(Anchor.Bottom, 0, 32);
        objPopupHelp = help.Hidden();
        objWin = Create<ChampionPanel>(Root);
    }

    /// <summary>
    /// Clicks on opening and on closing. OnBack and WalkedIn set the box directly and so make no
    /// click.
    /// </summary>
    void ShowHelp(bool isShown)
    {
        Sfx.Click();
        objPopupHelp.SetActive(isShown);
    }

    void ShowBracket()
    {
        bracket.Show(Data);
        // The winner in the middle appears only once the bracket is over. A player who won the
        // final stands in slot 0. After a loss the remaining rounds are settled against the first
        // slot, so the winner is in slot 1 of the final.
        iconWiner.SetActive(Data.IsOver);
        if (Data.IsOver)
            iconWiner.Show(
                Bracket.FaceOf(Data.rounds[^1].nodes[Data.ERoundCurrent == ETounamentRound.Lose ? 1 : 0]),
                Theme.Gold
            );
        // The video icon tells the player that, without a ticket, OnPlay asks for a video first.
        btnPlay.WithIcon(HasTicket ? null : Icons.Video).SetActive(!Data.IsOver);
        btnRestart.SetActive(Data.IsOver);
        // The round name and the ticket count depend on the same data, so they are written again
        // too.
        Localize();
    }
}
