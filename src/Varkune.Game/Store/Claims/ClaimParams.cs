namespace Varkune.Game.Store;

/// <summary>One reward for the claim dialog to show and credit.</summary>
public abstract class ClaimParams : DialogParams
{
    public int value;

    /// <summary>Whether a video may double it.</summary>
    public bool isX2;
    public string location = "";

    internal abstract BuyZeniDialog.TypeItem Item { get; }

    internal abstract Sprite Picture { get; }

    /// <param name="from">Where anything that flies to the currency bar sets off.</param>
    internal abstract void Credit(int amount, Vector2 from);
}
