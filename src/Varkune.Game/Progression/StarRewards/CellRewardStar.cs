/*
 * Draws one step of the star track as a row with a star, a goal text, a progress bar and a free
 * and a premium prize. RewardStar calls SetUp whenever the state may have changed, and FillBar
 * when the panel opens, to replay the bar that SetUp left. The row keeps no state of the track:
 * taps go straight to the two callbacks.
 */
namespace Varkune.Game.Progression;

/// <summary>One step of the star track: its threshold, its bar and its two rewards.</summary>
public sealed class CellRewardStar : Surface
{
    /// <summary>
    /// Both columns are measured from the right edge and shared with the panel's head, so that its
    /// label and unlock button stand over the prizes.
    /// </summary>
    public const float FreeColumn = -300;
    public const float PremiumColumn = -104;
    const float TextLeft = 92;
    const float TextWidth = 380;

    readonly Image star;
    readonly Label txtMocStar;
    readonly Label txtCelll;
    readonly ProgressBar imgProcess;
    readonly StarPrize btnFree;
    readonly StarPrize btnIAP;

    public CellRewardStar(Node parent, int id, float width, Action onFree, Action onPremium)
        : base(parent, Finish.Inset, Theme.Inset, $"Step{id}")
    {
        this.Sized(width, 71);
        star = this.AddIcon(null, 72).Pinned(Anchor.Left, 44, 1);
        txtMocStar = star.AddText("", Theme.Medium).At(0, -4);
        txtCelll = this.AddText("", Theme.Body, TextWidth, 28).FromLeft(TextLeft, 16);
        imgProcess = this.AddBar(Theme.Blue, TextWidth - 10, 18).At(Anchor.Left, TextLeft + 2, -14);
        btnFree = new StarPrize(this, "Free", Theme.Blue, onFree).Pinned(Anchor.Right, FreeColumn);
        btnIAP = new StarPrize(this, "Premium", Theme.Purple, onPremium).Pinned(Anchor.Right, PremiumColumn);
    }

    /// <summary>
    /// The star and the prizes follow note.isUnlock, not the count of stars, so a step with a full
    /// bar still looks locked until its note is marked, as StarTrack.UnlockReached does. The free
    /// row is open to everyone, while the premium one depends on isPremium.
    /// </summary>
    public void SetUp(int stars, ConfigStarReward.Step step, RewardStarNote note, bool isPremium)
    {
        (star.Sprite, imgProcess.Color) = note.isUnlock ? (Icons.Star, Theme.Gold) : (Icons.StarEmpty, Theme.Blue);
        txtMocStar.Text = $"{step.starUnlock}";
        txtCelll.Text = Loc.Get("StarReward.Goal", step.starUnlock);
        imgProcess.Show(stars, step.starUnlock);
        btnFree.Show(step.valueGemFree, note.isUnlock, isRowOpen: true, note.isclaim);
        btnIAP.Show(step.valueGemIap, note.isUnlock, isPremium, note.isCollect);
    }

    public void FillBar()
    {
        // Read before the tween starts overwriting it: a bar at 0.6 is drawn at 0.3 when the
        // tween's factor is 0.5, and ends at 0.6 again.
        var share = imgProcess.Value;
        imgProcess.KillTweens();
        Tween.Run(imgProcess, 0.5f, time => imgProcess.Value = share * time);
    }
}
