/*
 * Opens sale popups one by one over the main menu, photographs each after 0.8 seconds and taps
 * Close. Shoot goes through a DialogIndex with optional parameters, while the retired packs are
 * found by reflection and opened by type name; both end in Take. A dialog passed to either needs a
 * control that the tap on Close can find.
 */
namespace Varkune.Playtest;

/// <summary>The sale popups, every combo page and chapter pack, and the offers that nothing opens.</summary>
sealed class OffersPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        CurrentUser.main._SaleHeroSchedule.OnResetTimer();
        Shoot("remove-ads", DialogIndex.PopupRemoveAds);
        Shoot("supplies", DialogIndex.PopupPackMoney);
        // Take has closed this popup, so it is opened again to be bought from; this time Collect
        // ends it instead of Close.
        DialogManager.Show(DialogIndex.PopupPackMoney);
        game.Wait(0.8);
        game.Tap("Buy");
        game.Wait(0.8);
        studio.Shot(game, "supplies-taken");
        game.Tap("Collect");
        for (var page = 0; page < OfferKeys.ComboPacks; page++)
            Shoot($"combo-{page}", DialogIndex.PackCombo, new PopupComboParams { id = page });
        for (var chapter = 0; chapter < GameConfig.ChapterCount; chapter++)
            Shoot($"chapter-{chapter}", DialogIndex.PopupPackChap1, new PopupPackChapterParams { chapter = chapter });
        Shoot("super-sale", DialogIndex.PopupSuperSale);
        Shoot("hero-sale", DialogIndex.PopupHeroSale);
        Shoot("card-sale", DialogIndex.PopupCardHeroSale, new PopupCardHeroSaleParams { ID = 7 });

        // A new sealed subclass in the same assembly gets its picture without a change here; its
        // type name also becomes the picture's name.
        var retired = typeof(RetiredPackDialog)
            .Assembly.GetTypes()
            .Where(type => type.IsSealed && type.IsSubclassOf(typeof(RetiredPackDialog)));
        foreach (var type in retired.Append(typeof(PopupStarterPack)))
        {
            DialogManager.ShowUnlisted(type.Name);
            Take(type.Name);
        }

        void Shoot(string name, DialogIndex dialog, DialogParams? dialogParams = null)
        {
            DialogManager.Show(dialog, dialogParams);
            Take(name);
        }

        void Take(string name)
        {
            game.Wait(0.8);
            studio.Shot(game, name);
            game.Tap("Close");
        }
    }
}
