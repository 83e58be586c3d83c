/*
 * Builds the star reward panel: a head with the star count and the premium button, over a
 * scrolling list of steps. The rows are made once for the longest chapter and reused for the
 * others, with Localize filling them and hiding the surplus. Each row passes its own index to the
 * claim handlers.
 */
namespace Varkune.Game.Progression;

public sealed partial class RewardStar
{
    const float RowWidth = 880;

    CellRewardStar[] CellReward = [];
    Label txtStars = null!;
    PlateButton btnUnlock = null!;

    protected override void Build()
    {
        var board = Root.AddDialogFrame("StarReward.Title", RowWidth + 60, 610, OnBack).Content.At(0, -40);
        var head = board.AddGroup("Head", RowWidth, 60).At(Anchor.Top, 0, -48);
        head.AddRays(Theme.Gold, 130).Pinned(Anchor.Left, 44, 4);
        head.AddIcon(Icons.Star, 76).Pinned(Anchor.Left, 44, 4).Wiggling();
        txtStars = head.AddText("", Theme.Title.Golden()).FromLeft(92, 2);
        head.AddLabel("Pass.Free", Theme.Medium, 150, 36).Pinned(Anchor.Right, CellRewardStar.FreeColumn);
        btnUnlock = head.AddButton("UnlockPremium", Theme.Gold, 196, 52, UnlockEspen)
            .WithIcon(Icons.Crown)
            .Pinned(Anchor.Right, CellRewardStar.PremiumColumn);

        var list = new ScrollView(board, Axis.Vertical, "Steps").Sized(RowWidth + 12, 478).At(Anchor.Bottom, 0, 20);
        list.Content.AsColumn(8, 5);
        // If chapters had 5 and 7 steps, 7 rows would be built and the last two hidden for the
        // shorter one. Max throws on an empty sequence, so at least one chapter must be
        // configured.
        var steps = ConfigDataManager.configStarReward.MapId.Max(chapter => chapter.Reward.Length);
        CellReward =
        [
            .. Enumerable
                .Range(0, steps)
                .Select(id => new CellRewardStar(
                    list.Content,
                    id,
                    RowWidth,
                    () => OnClaimFree(id),
                    () => OnCollect(id)
                )),
        ];
    }

    void ShowHead(int stars, bool isPremium)
    {
        txtStars.Text = $"{Amount.Text(stars)}/{Amount.Text(StarTrack.MostStars)}";
        btnUnlock.Caption.Text = Loc.Get(isPremium ? "StarReward.Complete" : "StarReward.Unlock");
        // Once the premium row is open the button serves as a label and can no longer be pressed.
        btnUnlock.Interactable = !isPremium;
    }
}
