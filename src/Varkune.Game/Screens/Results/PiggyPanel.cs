/*
 * Puts fight savings into the piggy bank and shows it filling. Score draws a random amount and
 * saves it, and GetPiggyBank afterwards redraws the panel and animates the bar. Both rely on
 * IsSavingFrom, which admits only campaign fights at or past firstLevel, and only until the bank
 * is bought. While enabled, the panel also redraws when the purchase event fires.
 */
namespace Varkune.Game.Screens;

/// <summary>The piggy bank on a result popup, filling with what the fight has added.</summary>
public sealed class PiggyPanel : UiComponent
{
    public const float FillSeconds = 2;

    int firstLevel;
    Widget panel = null!;
    Image imgPiggy = null!;
    ProgressBar slider = null!;
    Widget checkNote = null!;

    /// <summary>
    /// Follows the last GetPiggyBank call, as the panel is built hidden.
    /// </summary>
    public bool IsShown => panel.ActiveSelf;

    static PiggyBankData Bank => DataManager.I.PiggybankData;

    bool IsSaving => IsSavingFrom(firstLevel);

    /// <param name="firstLevel">The campaign position from which fights fill it.</param>
    public static PiggyPanel AddTo(Widget board, int firstLevel)
    {
        var piggy = Create(board, new PiggyPanel { firstLevel = firstLevel });
        piggy.SetActive(true);
        return piggy;
    }

    /// <summary>Adds a random amount from the range of the bank's tier, the upper bound excluded.</summary>
    /// <param name="firstLevel">The campaign position from which fights fill it.</param>
    public static void Score(int firstLevel, (int Least, int Bound)[] byTier)
    {
        if (!IsSavingFrom(firstLevel))
            return;

        // A full bank, or a tier beyond the table, gains nothing. The sum is capped: at 900 of
        // 1000, a draw of 250 from (200, 300) stops at 1000.
        if (Bank.isScore < Bank.isScoreFull && Bank.iRank < byTier.Length)
            Bank.isScore = Math.Min(
                Bank.isScore + Rng.Range(byTier[Bank.iRank].Least, byTier[Bank.iRank].Bound),
                Bank.isScoreFull
            );
        DataManager.I.SavePiggyBankData();
    }

    public void GetPiggyBank()
    {
        panel.SetActive(IsSaving);
        checkNote.SetActive(Piggy.IsFull);
        imgPiggy.Sprite = Piggy.Picture;
        // A purchase can bring a second call during the animation, and two tweens would then write
        // to the same bar.
        slider.KillTweens();
        Tween.Run(
            slider,
            FillSeconds,
            share =>
            {
                // As share goes from 0 to 1 the bar rises from empty, while the count starts at
                // isCurrenScore. Halfway, with a Fill of 0.6 and scores of 200 and 400, the bar
                // stands at 0.3 and the count at 300.
                slider.Value = Piggy.Fill * share;
                slider.Label.Text =
                    $"{Amount.Text((int)float.Lerp(Bank.isCurrenScore, Bank.isScore, share))}/{Amount.Text(Bank.isScoreFull)}";
            }
        );
    }

    static bool IsSavingFrom(int firstLevel) =>
        GameManager.I.gameMode == GameMode.VERSUS
        && GameManager.I.GetTotalLevel() >= firstLevel
        && !DataManager.I.isBuyPiggy;

    /// <summary>
    /// Paired with OnDisable; without the removal, the event would keep a closed panel alive and go
    /// on redrawing it.
    /// </summary>
    protected override void OnEnable() => DataManager.I.OnBuyPiggy += GetPiggyBank;

    protected override void OnDisable() => DataManager.I.OnBuyPiggy -= GetPiggyBank;

    protected override void Build()
    {
        panel = Root.AddButton("PiggyBank", Theme.Pink, 290, 80, OnPiggyBank)
            .At(Anchor.BottomLeft, 34, 36)
            .PoppingIn()
            .Hidden();
        imgPiggy = panel.AddIcon(null, 92).At(Anchor.Left, 2, 8);
        slider = panel.AddBar(Theme.Gold, 176, 26).At(42, 4);
        checkNote = panel.AddAlert();
    }

    static void OnPiggyBank()
    {
        Sfx.Click();
        if (!LockedFeature.PiggyBank.Bars())
            DialogManager.Show(DialogIndex.DialogBigBank);
    }
}
