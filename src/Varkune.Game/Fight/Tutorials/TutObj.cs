namespace Varkune.Game.Fight;

/// <summary>A lesson's gate on one control, with the highlight that points the control out.</summary>
public sealed class TutObj
{
    public Node? fxObj { get; set; }

    /// <summary>Whether the battle input reads this control.</summary>
    public bool active { get; set; }

    public void Unlock() => Set(true);

    public void Lock() => Set(false);

    void Set(bool isOpen)
    {
        active = isOpen;
        fxObj?.SetActive(isOpen);
    }
}
