namespace Varkune.Game.Progression;

/// <summary>The talent wheel: a spin, earned in the campaign and paid in coins, raises one of nine talents.</summary>
public sealed partial class PopupTalent : BaseDialog
{
    public const string TutorialKey = "PopupTalent";

    const string Location = "PopupTalent_ButtonUpgrade";

    static int Price => ConfigDataManager.configTalentData.UpgradeCoin;

    /// <summary>While the wheel turns, the dialog neither closes nor starts another spin.</summary>
    public bool isSpin
    {
        get;
        private set
        {
            field = isSkipDevice = value;
            foreach (var node in talentNodes)
                node.Interactable = !value;
        }
    }

    public override void Setup(DialogParams? dialogParams)
    {
        objTalentUpgrade.SetActive(false);
        objIntro.SetActive(true);
        confetti.SetActive(false);
        tutorial.OnShow();
        isSpin = false;
        ShowHub();
        for (var i = 0; i < talentNodes.Length; i++)
        {
            talentNodes[i].Show();
            talentNodes[i].PopIn(i * 0.03f);
        }
    }

    public override void WalkIn()
    {
        base.WalkIn();
        LoadUpgrade();
    }

    public override void WalkOut()
    {
        base.WalkOut();
        Sfx.Play(MenuSoundIndex.BACK);
    }

    public void OnUpgrade()
    {
        var data = DataManager.I;
        if (isSpin)
            return;

        if (tutorial.isTutorialRunning)
        {
            OnRandomTalent();
            tutorial.OnNextTutorial();
        }
        else if (!data.CanUpgradeTalent)
        {
            var advice = data.IsMaxUpgradeTalent
                ? Loc.Get("Talent.AllMastered")
                : Loc.Get("Talent.WinLevel", data.LevelCurrent + 1, data.MapCurrent + 1);
            var title = Loc.Get(data.IsMaxUpgradeTalent ? "Talent.Title" : "Talent.ToContinue");
            DialogManager.I.ShowToolTip(btnUpgrade.Center, title, advice, null, 0);
        }
        else if (data.zeni < Price)
            StoreLinks.Coins();
        else
        {
            data.SpendZeni(Price, Location);
            OnRandomTalent();
        }
    }

    public void Close()
    {
        Sfx.Click();
        if (!isSpin)
            SetActive(false);
    }

    // A spin that is cut short, by a scene change or by closing the window, still pays.
    protected override void OnDisable()
    {
        OnQuit();
        base.OnDisable();
    }

    protected override void OnQuit()
    {
        if (isSpin)
            DataManager.I.SettleTalentSpin();
    }

    void LoadUpgrade()
    {
        var data = DataManager.I;
        var (isFree, canSpin) = (tutorial.isTutorialRunning, data.CanUpgradeTalent);
        // Only a spin that can be bought is weighed against the coins: a free one, or none at all, stays white.
        btnUpgrade.WithPrice(Icons.Coin, Price, canSpin && !isFree ? Wallet.Coins : null).Greyed = !canSpin && !isFree;
        btnUpgrade.Caption.SetActive(!isFree);
        btnUpgrade.Price.Icon.SetActive(!isFree);
        if (isFree)
            btnUpgrade.Price.Text = Loc.Get("Menu.Free");
        objReady.SetActive(canSpin);
        var upgrades = data.GetTalentUpgradeCount();
        txtUpgradeNoti.Text = upgrades == 1 ? Loc.Get("Talent.UpgradedOnce") : Loc.Get("Talent.Upgraded", upgrades);
    }
}
