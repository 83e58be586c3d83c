namespace Varkune.Game.Progression;

/// <summary>The page that the gifts dialog opens on.</summary>
public sealed class OnlineParams(OnlineTab tab = OnlineTab.DAILY) : DialogParams
{
    public OnlineTab tab = tab;
}
