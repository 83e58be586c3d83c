namespace Varkune.Game.Progression;

/// <summary>A card of one hero's fragments, which a video may double.</summary>
public sealed class PopupShowCardHeroParams : DialogParams
{
    public int ID;
    public int value;
    public bool isX2;
}
