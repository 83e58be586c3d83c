namespace Varkune.Game.Store;

/// <summary>What the start button does when the dialog is opened from a result popup.</summary>
public sealed class BoosterDialogParams : DialogParams
{
    public EType eType;

    /// <summary>For the next level: a chapter has ended, so go to the chapter cards instead of fighting.</summary>
    public bool isBackToWorldMap;

    /// <summary>For a replay: the level to fight again.</summary>
    public int PrevLevel;

    public int PrevMap;

    public enum EType
    {
        WORLDMAP,
        REPLAY,
        NEXT,
    }
}
