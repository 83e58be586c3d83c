namespace Varkune.Game.Store;

/// <summary>A retired pack that opens only within so many seconds of the game's very first start.</summary>
public abstract class LimitedPackDialog(int window, string titleKey, Color color, params string[] pictures)
    : RetiredPackDialog(titleKey, color, pictures)
{
    protected double SecondsLeft =>
        window - (DateTimeHelper.GetTimeNow() - DataManager.I.saveData.starterPackTime).TotalSeconds;

    public override void WalkIn()
    {
        base.WalkIn();
        if (SecondsLeft <= 0)
            DialogManager.Hide();
    }
}
