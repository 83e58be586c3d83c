/*
 * Keys of the screens that ViewManager shows; it spawns each by its member name, except None and
 * SettingView, which it leaves out.
 */
namespace Varkune.Game.Screens;

public enum ViewIndex
{
    None = -1,
    EmptyView,
    MenuView,
    ArcadeView,
    VersusView,
    PrepareFightView,
    UnlockFighterView,
    SettingView,
    CreditView,
    PauseView,
    HelpView,
    SelectModeView,
    ShopView,
    RewardView,
    IAPShopView,
    TutorialView,
    CasinoView,
    SelectLevelView,
    StoryModeView,
    SelectMapView,
    TournamentView,
    ArenaView,
    BattlePassView,
}
