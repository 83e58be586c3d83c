/*
 * Stocks the player with uneven amounts of fragments and stones, then taps through the conversion
 * dialog in one go. The dialog is opened once and stays the subject throughout, so each picture
 * depends on the taps made before it.
 */
namespace Varkune.Playtest;

/// <summary>Converting fragments, and merging and splitting soul stones.</summary>
sealed class ConversionPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        game.CloseDialogs();
        // Spreads the amounts over 0 to 12: hero 0 gets none, hero 1 gets 7, hero 2 gets 1.
        foreach (var hero in ConfigDataManager.Heroes)
            DataManager.I.AddFragment(hero.Id, hero.Id * 7 % 13, DataManager.CheatLocation);
        // Falls by three a kind: 14, 11, 8, 5, 2, then zero, where Math.Max stops it from going
        // negative.
        for (var stone = 0; stone < StoneRecipe.Kinds; stone++)
            DataManager.I.EarnStone(stone, Math.Max(0, 14 - 3 * stone), DataManager.CheatLocation);

        DialogManager.Show(DialogIndex.PopupConvert);
        Shoot("guide-slot");
        Shoot("guide-hero", "SlotA");
        Shoot("guide-convert", "Hero0", "SlotB", "Hero1");
        game.Press(Key.Escape);
        Shoot("fragments", "Hero14");
        Shoot("too-few-fragments", "SlotA", "Hero4", "ConvertVideo");
        game.Press(Key.Escape);
        Shoot("merge-empty", "MergeTab");
        Shoot("merge", "Stone2");
        Shoot("split", "SplitTab", "Stone4");

        // Makes the taps in the order given, then waits once. Without taps it photographs the
        // screen as it stands.
        void Shoot(string name, params string[] taps)
        {
            foreach (var tap in taps)
                game.Tap(tap);
            game.Wait(0.7);
            studio.Shot(game, name);
        }
    }
}
