/*
 * Follows the talent popup through its guided first spin, then refills the save and shows it well
 * trained. The tutorial flag is set in the save and a slot added before the popup opens, so the
 * guide has a spin to offer. Only that one slot exists at first, which makes the second tap fail
 * for want of a spin.
 */
namespace Varkune.Playtest;

/// <summary>The talent wheel, from the guided first spin to a well-trained player's.</summary>
sealed class TalentsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu(save => save[PopupTalent.TutorialKey] = TutorialView1.Due);
        game.CloseDialogs();
        DataManager.I.AddSlotTalentUpgrade();
        DialogManager.Show(DialogIndex.popupTalent);
        Shoot("guide");
        game.Tap("PopupTalent/Guide/Upgrade");
        Shoot("spinning");
        // Waits for the upgrade to be counted rather than for a fixed time.
        game.Until(() => DataManager.I.GetTalentUpgradeCount() == 1);
        Shoot("result");
        game.Wait(3);
        game.Tap("PopupTalent/Upgrade");
        Shoot("no-spin-left");
        game.CloseDialogs();

        for (var i = 0; i < 40; i++)
            DataManager.I.AddSlotTalentUpgrade();
        for (var i = 0; i < 30; i++)
            DataManager.I.UpgradeTalent((ETalent)GameManager.I.RandomTalentID());
        DialogManager.Show(DialogIndex.popupTalent);
        Shoot("trained");
        game.Tap(nameof(ETalent.PATROL_EARNINGS));
        Shoot("tooltip");

        void Shoot(string name)
        {
            game.Wait(0.9);
            studio.Shot(game, name);
        }
    }
}
