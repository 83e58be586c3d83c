namespace Varkune.Game.Progression;

/// <summary>The day's gifts under three tabs: the calendar, gifts for play time, and gifts for videos.</summary>
public sealed partial class OnlineAndFreeDialog : BaseDialog
{
    public override void Setup(DialogParams? dialogParams) =>
        OnToggle((dialogParams as OnlineParams)?.tab ?? FirstTabWithBadge());

    public override void WalkIn()
    {
        base.WalkIn();
        CheckNoti();
    }

    static OnlineTab FirstTabWithBadge() =>
        GiftBadges.Daily ? OnlineTab.DAILY
        : GiftBadges.Online ? OnlineTab.ONLINE
        : GiftBadges.Free ? OnlineTab.FREE
        : OnlineTab.DAILY;

    static void Turn(GiftPage page, bool isShown)
    {
        page.SetActive(isShown);
        if (!isShown)
        {
            page.WalkOut();
            return;
        }

        page.Setup(null);
        page.WalkIn();
    }

    void OnToggle(OnlineTab tab)
    {
        Sfx.Click();
        ShowTab(tab);
        Turn(noelGiftDialog, tab == OnlineTab.ONLINE);
        Turn(achievementDialog, tab == OnlineTab.FREE);
        if (tab == OnlineTab.DAILY)
            popupDaily.Show();
        else
            popupDaily.Back();
        CheckNoti();
    }

    void CheckNoti()
    {
        objNotiDaily.SetActive(GiftBadges.Daily);
        objNotiOnline.SetActive(GiftBadges.Online);
        objNotiFree.SetActive(GiftBadges.Free);
    }

    // Pages stay as they are when the dialog closes, so each showing starts from none.
    protected override void OnDisable()
    {
        popupDaily.SetActive(false);
        base.OnDisable();
    }
}
