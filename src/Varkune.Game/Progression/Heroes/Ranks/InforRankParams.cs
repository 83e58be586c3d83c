namespace Varkune.Game.Progression;

/// <summary>The hero whose ranks to show.</summary>
public sealed class InforRankParams : DialogParams
{
    public int ID;
}
