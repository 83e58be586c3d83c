namespace Varkune.Playtest;

/// <summary>The dialog that hands out a single reward.</summary>
sealed class ClaimsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu(save => save["isCollectDailyGift"] = 1);
        Shoot("coins", new BuyZeniDialogParams { zeni = 5000, isX2 = true });
        Shoot("stones", new StoneDialogParams { value = 3, id = 2 });
        Shoot("fragments", new HeroFragmentDialogParams { value = 5, id = 0 });

        void Shoot(string name, ClaimParams claim)
        {
            DialogManager.Show(DialogIndex.BuyZeniDialog, claim);
            game.Wait(2.2);
            studio.Shot(game, name);
            game.CloseDialogs();
        }
    }
}
