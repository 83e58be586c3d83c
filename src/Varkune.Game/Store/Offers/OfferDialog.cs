namespace Varkune.Game.Store;

/// <summary>A dialog that offers one thing, which its button grants at once.</summary>
public abstract class OfferDialog : BaseDialog
{
    protected OfferBoard board = null!;

    /// <summary>Null when the title is put together in code.</summary>
    protected abstract string? TitleKey { get; }

    protected virtual MenuSoundIndex BuySound => MenuSoundIndex.CHOOSE;

    protected virtual MenuSoundIndex BackSound => MenuSoundIndex.CLICK;

    public void OnBack()
    {
        Sfx.Play(BackSound);
        DialogManager.Hide();
    }

    /// <summary>Takes showings off one of the day's counters.</summary>
    protected static void CountShowing(string key, int fresh, int cost = 1) =>
        Prefs.SetInt(key, Prefs.GetInt(key, fresh) - cost);

    protected static void CloseAndGrant(BuyPackDialogParams pack)
    {
        DialogManager.Hide();
        DialogManager.Show(DialogIndex.PopupBuyPacks, pack);
    }

    protected abstract void OnBuy();

    protected override void Build() => board = new OfferBoard(Root, TitleKey, OnBuyTapped, OnBack);

    /// <summary>Grants heroes, gems and coins, and shows them one after another.</summary>
    protected void GrantHeroes(int[] heroes, int gem, int coin, string location, Action? whenShown = null)
    {
        // All of it is the player's from this step on, even if the game closes between two reveals.
        foreach (var hero in heroes)
            ConfigDataManager.Heroes[hero].setUnlocked();
        PendingCredit[] owed = [new(FlyInKind.Gems, gem, location), new(FlyInKind.Coins, coin, location)];
        Array.ForEach(owed, DialogManager.I.Pending.Add);
        DialogManager.I.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            foreach (var hero in heroes)
            {
                var isClosed = false;
                DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = hero }, () => isClosed = true);
                yield return Wait.Until(() => isClosed);
            }

            Array.ForEach(owed, DialogManager.I.Pending.Withdraw);
            if (gem > 0 || coin > 0)
                DialogManager.Show(
                    DialogIndex.PopupBuyPacks,
                    new BuyPackDialogParams().OnGetValue(gem, coin, location),
                    whenShown
                );
            else
                whenShown?.Invoke();
        }
    }

    void OnBuyTapped()
    {
        Sfx.Play(BuySound);
        OnBuy();
    }
}
