namespace Varkune.Game.Fight;

/// <summary>The banner of a special move, between the backdrop and the fighters.</summary>
public sealed class FxSkill : Component
{
    const int AboveBackdrop = -100;

    HighLightSkill hlSkill = null!;

    public static FxSkill Create()
    {
        var node = new Node("FxSkill");
        return node.Add(new FxSkill { hlSkill = node.Add(new HighLightSkill { SortingOrder = AboveBackdrop }) });
    }

    public void OnShow(bool isPlayer)
    {
        SetActive(true);
        hlSkill.OnShowFx(isPlayer);
    }
}
