namespace Varkune.Game.Progression;

/// <summary>Compares a hero with its next rank, and sells that rank for stones and gems or for a run of videos.</summary>
public sealed partial class PopupRankup : BaseDialog
{
    const string Location = "PopupRankup";
    const int GemsPerRank = 400;
    const int VideosPerRank = 10;
    const int VideosSpared = 5;

    int IDHero;

    HeroDataRecord heroData => ConfigDataManager.Heroes[IDHero];

    int gemRequire => (int)heroData.getRank() * GemsPerRank;

    int totalVideoRankUp => (int)heroData.getRank() * VideosPerRank - VideosSpared;

    int StonesOwned => DataManager.I.GetStone(heroData.IDStoneRequire);

    // Each rank counts under its own key, so the count never needs clearing.
    int videoCount
    {
        get => Prefs.GetInt(heroData.saveKey + heroData.getRank());
        set => Prefs.SetInt(heroData.saveKey + heroData.getRank(), value);
    }

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is PopupRankupParams chosen)
            IDHero = chosen.idHero;
        if (heroData.getRank_Upped() >= heroData.MaxRank_CanUp)
            DialogManager.Hide(this);
    }

    public void OnRankup()
    {
        var (data, needed) = (DataManager.I, heroData.ValueStoneRequire);
        if (data.diamond < gemRequire)
        {
            Sfx.Click();
            Shortage.OfGems();
        }
        else if (StonesOwned < needed)
            DialogManager.Show(
                DialogIndex.MessageShopViewDialog,
                new MessageShopViewDialogParams(StonesOwned, needed, Shortage.Text("Other.SoulStones"))
            );
        else
        {
            data.SpendStone(heroData.IDStoneRequire, needed, Location);
            data.SpendDiamond(gemRequire, Location);
            Evolve();
        }
    }

    public void OnVideo()
    {
        Sfx.Click();
        AdsManager.Instance.WhenWatched($"PopupRankUp{IDHero}", CountVideo);
    }

    public void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    protected override void OnEnable() => DataManager.I.OnItemChange += ShowPrices;

    protected override void OnDisable()
    {
        DataManager.I.OnItemChange -= ShowPrices;
        base.OnDisable();
    }

    void CountVideo()
    {
        videoCount++;
        Prefs.Flush();
        ShowPrices();
        if (videoCount == totalVideoRankUp)
            Evolve();
    }

    void Evolve()
    {
        heroData.OnUpRank();
        Prefs.Flush();
        SetActive(false);
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = IDHero, isRankup = true });
    }
}
