namespace Varkune.Game.Screens;

/// <summary>The balances along the top of a screen, and the landing points of the rewards that fly to them.</summary>
public sealed partial class TopUIMenu : UiComponent
{
    float shownRoom;

    /// <summary>Adds a bar at the top right of a screen or dialog.</summary>
    /// <param name="roomAtRight">Space to leave for a button in the corner.</param>
    /// <param name="opensShops">Off for a bar that only shows the balances, as in the store itself.</param>
    public static TopUIMenu AddTo(Widget parent, float roomAtRight = 0, bool opensShops = true)
    {
        var bar = Create(parent, new TopUIMenu { cornerRoom = roomAtRight, hasButtons = opensShops });
        bar.SetActive(true);
        return bar;
    }

    public void OnShowCoinPacks() => Open(StoreLinks.Coins);

    public void OnShowGemPacks() => Open(StoreLinks.Gems);

    public void OnShowTicket() => Open(() => DialogManager.Show(DialogIndex.PopupLife));

    public void OnShowTicketSpin() => Open(() => DialogManager.Show(DialogIndex.PopupTicketSpin));

    protected override void OnEnable()
    {
        LineUpWithTheBarBeneath();
        FollowLanguage();
        DataManager.I.OnItemChange += ShowBalances;
    }

    protected override void OnDisable()
    {
        StopFollowingLanguage();
        DataManager.I.OnItemChange -= ShowBalances;
    }

    // The balances are written as the language groups its thousands.
    protected override void Localize() => ShowBalances();

    // Every step, since the window can be resized and lives come back without an item change.
    protected override void LateUpdate()
    {
        var dialogs = DialogManager.I;
        (dialogs.vtTargetCoin, dialogs.vtTargetDiamond) = (coins.IconPosition, gems.IconPosition);
        (dialogs.vtTargetDogtag, dialogs.vtTargetTicketSpin) = (lives.IconPosition, spinTickets.IconPosition);
        lives.Show(CurrentUser.main.lifeSystem.LifeCurrent);
    }

    // A dialog's bar lies exactly over the bar beneath it, which would peek out from under it were the two apart.
    void LineUpWithTheBarBeneath()
    {
        var beneath = IsOnDialog()
            ? World.Graph.Running.OfType<TopUIMenu>().LastOrDefault(bar => bar != this && bar.IsRunning)
            : null;
        shownRoom = beneath?.shownRoom ?? cornerRoom;
        ((Widget)coins.Parent!).At(Anchor.TopRight, -18 - shownRoom, -14);
    }

    bool IsOnDialog()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<BaseDialog>() is not null)
                return true;
        }

        return false;
    }

    static void Open(Action open)
    {
        Sfx.Click();
        open();
    }

    void ShowBalances()
    {
        objX2.SetActive(GameManager.I.isHasX2Gem());
        coins.Show(DataManager.I.zeni);
        gems.Show(DataManager.I.diamond);
        lives.Show(CurrentUser.main.lifeSystem.LifeCurrent);
        spinTickets.Show(DataManager.I.ticket_spin);
    }
}
