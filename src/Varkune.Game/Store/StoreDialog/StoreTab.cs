namespace Varkune.Game.Store;

/// <summary>A page of the store, which keeps up with the balances, the timers and the language while it shows.</summary>
public abstract class StoreTab : UiComponent
{
    public const float Width = 1012;
    public const float Height = 582;
    public const float Gap = 16;

    const float RefreshSeconds = 0.25f;

    float sinceRefresh;

    protected abstract void Refresh();

    protected sealed override void Localize() => Refresh();

    protected override void OnEnable()
    {
        FollowLanguage();
        DataManager.I.OnItemChange += Refresh;
    }

    protected override void OnDisable()
    {
        StopFollowingLanguage();
        DataManager.I.OnItemChange -= Refresh;
    }

    protected override void Update()
    {
        if ((sinceRefresh += DeltaTime) < RefreshSeconds)
            return;

        sinceRefresh = 0;
        Refresh();
    }
}
