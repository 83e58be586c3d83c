namespace Varkune.Game.Services;

/// <summary>A full-window card with a hero and a fighting tip, shown in place of an advertisement. It holds the game.</summary>
public sealed partial class AdCard : Component
{
    public const float EarnSeconds = 3;

    const int LayerOrder = 400;

    // A player who is still hammering the last fight's keys should not dismiss the card unseen.
    const float DeafSeconds = 0.4f;

    static readonly Key[] ConfirmKeys = [Key.Enter, Key.Space, Key.J];

    readonly AdFormat format;
    readonly IAdListener listener;
    float seconds;
    bool isEarned;

    AdCard(AdFormat format, IAdListener listener) => (this.format, this.listener) = (format, listener);

    public static void Show(AdFormat format, FightingTip tip, HeroDataRecord hero, IAdListener listener)
    {
        var layer = new UiLayer("Advert", LayerOrder) { SurvivesSceneLoads = true };
        var card = new AdCard(format, listener);
        card.Build(layer, tip, hero);
        layer.Add(card);
        layer.World.HeldBy = layer;
        listener.OnDisplayed(format);
    }

    protected override void Update()
    {
        seconds += DeltaTime;
        if (format == AdFormat.Rewarded && !isEarned)
            CountDown();
        if (seconds < DeafSeconds)
            return;

        // The keys do what a tap does: the back key is the close button, the others the card's own button.
        var mayConfirm = isEarned || format == AdFormat.Interstitial;
        if (World.Input.WasPressed(Key.Escape) || (mayConfirm && WasConfirmed()))
            Close();
    }

    bool WasConfirmed()
    {
        foreach (var key in ConfirmKeys)
        {
            if (World.Input.WasPressed(key))
                return true;
        }

        return false;
    }

    void CountDown()
    {
        ShowWait(seconds / EarnSeconds, (int)MathF.Ceiling(EarnSeconds - seconds));
        if (seconds < EarnSeconds)
            return;

        isEarned = true;
        ShowEarned();
        AudioManager.I.PlaySound(MenuSoundIndex.COIN);
        listener.OnRewardEarned();
    }

    void Close()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        Node.Destroy();
        listener.OnHidden(format);
    }
}
