/*
 * Shows reward dialogs with made-up prizes and photographs them. Single prizes go through the
 * local Shoot, which opens a dialog, waits, takes the picture and closes it again. The chest is
 * played step by step instead, because its cards are turned one after another and the pictures
 * belong to different moments of the same dialog.
 */
namespace Varkune.Playtest;

/// <summary>The dialogs that hand out rewards, cards and heroes.</summary>
sealed class ClaimsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu(save => save["isCollectDailyGift"] = 1);
        Shoot("coins", new BuyZeniDialogParams { zeni = 5000, isX2 = true });
        Shoot("stones", new StoneDialogParams { value = 3, id = 2 });
        Shoot("fragments", new HeroFragmentDialogParams { value = 5, id = 0 });

        Shoot(
            "hero-card",
            new PopupShowCardHeroParams
            {
                ID = 2,
                value = 20,
                isX2 = true,
            },
            DialogIndex.PopupShowCardHero
        );
        Shoot("hero-unlock", new PopupUnlockParams { ID = 2 }, DialogIndex.PopupUnlock);

        var chest = new RewardParams();
        chest.OnGetEpicData();
        DialogManager.Show(DialogIndex.PopupShowReward, chest);
        // Much shorter than the other waits, to catch the first card while its back still shows.
        game.Wait(0.3);
        studio.Shot(game, "card-back");
        // The first card is there from the start, so a chest of four rewards needs three taps to
        // reach the last one.
        foreach (var _ in chest.listData.Skip(1))
        {
            game.Wait(1);
            game.Tap("NextCard");
        }

        game.Wait(3);
        studio.Shot(game, "last-card");
        game.Tap("NoThanks");
        game.Wait(1);
        studio.Shot(game, "all-cards");

        // The type of the parameters tells the prizes apart: coins, stones and fragments share the
        // default dialog. Closing it at the end gives the next picture a clean screen.
        void Shoot(string name, DialogParams prize, DialogIndex dialog = DialogIndex.BuyZeniDialog)
        {
            DialogManager.Show(dialog, prize);
            game.Wait(2.2);
            studio.Shot(game, name);
            game.CloseDialogs();
        }
    }
}
