namespace Varkune.Game.Fight;

/// <summary>Which of the fight lessons run in this world.</summary>
sealed class TutorialFlags
{
    public static TutorialFlags Current => World.Current.State<TutorialFlags>();

    public bool FirstFight { get; set; }
    public bool FirstFightSteps { get; set; }
    public bool Ultra { get; set; }
    public bool UltraOffered { get; set; }
}
