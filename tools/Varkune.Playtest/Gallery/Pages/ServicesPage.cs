/*
 * Builds a scene from the game services alone, with debugging on, and shows adverts by calling
 * AdsManager directly. Each advert is closed before the next is asked for, and the debug panel is
 * opened last.
 */
namespace Varkune.Playtest;

/// <summary>The advertisement cards with every tip, and the debug panel.</summary>
sealed class ServicesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.InScene(GameServices.Create, studio.Options with { Debug = true });
        DataManager.I.Init();
        DataManager.I.LevelCurrent = 1;
        AdsManager.Instance.ShowIS("Gallery");
        game.Wait(1);
        studio.Shot(game, "interstitial");
        game.CloseAdvert();

        // Starting at 1 gives one rewarded card fewer than there are tips; the interstitial above
        // makes up the number.
        for (var i = 1; i < FightingTip.All.Count; i++)
        {
            AdsManager.Instance.ShowRewardBasedVideo("Gallery", null);
            game.Wait(i * 0.5);
            studio.Shot(game, $"rewarded-{i}");
            game.CloseAdvert();
        }

        game.Press(Key.F1);
        game.Tap("ObjectCounts");
        game.Tap("Types/AudioSource");
        game.Step();
        studio.Shot(game, "debug", forPlayers: false);
    }
}
