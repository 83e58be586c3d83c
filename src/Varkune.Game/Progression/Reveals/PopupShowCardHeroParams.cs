namespace Varkune.Game.Progression;

// TODO(heroes)
public sealed class PopupShowCardHeroParams : DialogParams
{
    public int ID;
    public int value;
    public bool isX2;
}
