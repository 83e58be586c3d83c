namespace Varkune.Game.Look;

/// <summary>A head in a hexagon with a metal rim.</summary>
public sealed class HexAvatar(Node? parent) : Image(parent, name: "Avatar")
{
    /// <param name="rim">Gold when not given.</param>
    public HexAvatar Show(Sprite head, Color ground, Color? rim = null)
    {
        Sprite = new FramedHead(head, ground, rim ?? Theme.Gold, FramedHead.Shape.Hexagon).Sprite();
        return this;
    }
}
