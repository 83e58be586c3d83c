namespace Varkune.Game.Progression;

/// <summary>The hero to rank up.</summary>
public sealed class PopupRankupParams : DialogParams
{
    public int idHero;
}
