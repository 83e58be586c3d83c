/*
 * Lets the player page through the combo packs still untaken and take one. Setup stores the wanted
 * position and calls OnShow, which rebuilds listIDPack, chooses idFlag and draws the page. OnBuy
 * marks the page as taken and then grants it; except for the starter pack, OnShow runs again after
 * the reward. Positions count untaken pages, so they are not pack ids.
 */
namespace Varkune.Game.Store;

/// <summary>Pages through the combo packs that have not been taken.</summary>
[UiAsset("PackCombo")]
public sealed partial class PopupCombo : OfferDialog
{
    const int DailyShowings = 30;
    const int LastNewcomerDay = 2;
    const int NewcomerPosition = 5;

    PopupPackCombo[] listIDPack = [];
    int idFlag;
    int idPack = -1;

    protected override string? TitleKey => null;

    protected override MenuSoundIndex BackSound => MenuSoundIndex.BACK;

    PopupPackCombo Page => listIDPack[idFlag];

    /// <summary>Opens on the starter pack, wherever it stands among the pages that are left.</summary>
    public static void ShowStarterPack(Action? onClose)
    {
        // Counts the untaken pages ahead of the starter one: with two of the four before it taken,
        // the position is 2.
        var position = PopupPackCombo.All.Take(PopupPackCombo.StarterPage).Count(page => !page.IsTaken);
        DialogManager.Show(DialogIndex.PackCombo, new PopupComboParams { id = position }, onClose);
    }

    public override void Setup(DialogParams? dialogParams)
    {
        // Without combo parameters the previous position is kept; parameters holding -1 go back to
        // a draw.
        idPack = (dialogParams as PopupComboParams)?.id ?? idPack;
        OnShow();
        CountShowing(DailyKeys.ComboOfferShows, DailyShowings);
    }

    public void OnNext() => Turn(1);

    public void OnPrev() => Turn(-1);

    protected override void OnBuy()
    {
        // The list is rebuilt only once the reward has been shown, so until then a second tap
        // would meet the same page.
        if (Page.IsTaken)
            return;

        // Stored before the grant, so that the next OnShow leaves this page out.
        Prefs.SetInt(OfferKeys.ComboPackBought(Page.id), 1);
        if (Page.isStarterPack)
            CloseAndGrant(Page.Pack());
        else if (Page.idItem.Length > 0)
            GrantHeroes(Page.idItem, Page.gem, Page.coin, PopupPackCombo.Location, OnShow);
        else
            DialogManager.Show(DialogIndex.PopupBuyPacks, Page.Pack(), OnShow);
    }

    void OnShow()
    {
        listIDPack = [.. PopupPackCombo.All.Where(page => !page.IsTaken)];
        if (listIDPack.Length == 0)
        {
            Sfx.Play(BackSound);
            SetActive(false);
            return;
        }

        // Later choices override earlier ones: the draw, then the newcomer's page, then a
        // requested position.
        idFlag = Rng.Range(0, listIDPack.Length);
        if (FavoursNewcomer())
            idFlag = NewcomerPosition;
        // Packs may have gone since the position was set: position 9 among 6 pages opens the last,
        // 5.
        if (idPack >= 0)
            idFlag = Math.Min(idPack, listIDPack.Length - 1);
        ShowPage();
    }

    bool FavoursNewcomer() =>
        DataManager.I.saveData.playedDay <= LastNewcomerDay
        && !PopupPackCombo.All[PopupPackCombo.StarterPage].IsTaken
        && Rng.Value > 0.5f
        && GameManager.I.player == 0
        && listIDPack.Length > NewcomerPosition;

    void Turn(int pages)
    {
        Sfx.Click();
        idFlag += pages;
        ShowPage();
    }
}
