namespace Varkune.Game.Fight;

// TODO(battle)
public sealed class TutorialScene : SceneSingleton<TutorialScene>
{
    public static bool isTutorial => false;
}
