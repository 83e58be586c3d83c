/*
 * Creates the camera effects, the fight's manager with its skill banner and the interface, in that
 * order, then hands the interface to the chosen scene.
 */
namespace Varkune.Game.Fight;

/// <summary>Builds the two scenes that hold a fight.</summary>
public static class BattleScenes
{
    public static void Battle() => TutorialUltraSkill.Create(Arena());

    public static void Tutorial() => TutorialScene.Create(Arena());

    static InGameGUI Arena()
    {
        CameraFxHandle.Create();
        new Node("InGameManager").Add(new InGameManager { fxSkill = FxSkill.Create() });
        return InGameGUI.Create();
    }
}
