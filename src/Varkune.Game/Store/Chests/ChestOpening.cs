/*
 * Runs an opening of about 1.35 seconds. Play shows the closed chest and drives Rattle for 0.8
 * seconds, then Burst swaps in the open picture and calls onOpened once the flash has faded.
 * PopupShowReward passes ShowFirstCard as that callback, which hides the chest again through Stop.
 */
namespace Varkune.Game.Store;

/// <summary>A chest that rattles harder and harder, and bursts open in a flash.</summary>
public sealed class ChestOpening : Widget
{
    const float RattleSeconds = 0.8f;
    const float OpenSeconds = 0.55f;
    const float Strain = 0.14f;
    const float BurstScale = 1.15f;

    readonly Image rays;
    readonly Image chest;
    readonly Image flash;

    public ChestOpening(Node parent)
        : base("ChestOpening", parent)
    {
        IgnoresPointer = true;
        rays = this.AddRays(Theme.Gold, 900);
        chest = this.AddIcon(null, 400);
        chest.PeakScale = BurstScale;
        this.AddSparkles(620, 480, 16);
        flash = this.AddGlow(Theme.Text, 1400);
    }

    public void Play(ChestLook look, Action onOpened)
    {
        SetActive(true);
        (chest.Sprite, chest.Upcoming, flash.Opacity) = (look.Closed, look.Open, 0);
        // Clears the tilt, stretch and rays that an earlier opening left behind.
        Rattle(0);
        Tween.Run(chest, RattleSeconds, Rattle).SetEase(Ease.Linear).OnComplete(Burst);

        void Burst()
        {
            Sfx.Play(MenuSoundIndex.COIN);
            (chest.Sprite, chest.Upcoming, flash.Opacity) = (look.Open, null, 1);
            chest.ScaleTo(BurstScale, OpenSeconds / 2).SetEase(Ease.OutBack);
            flash.FadeTo(0, OpenSeconds).OnComplete(onOpened);
        }
    }

    /// <summary>Hides the chest, and drops an opening that is under way.</summary>
    public void Stop()
    {
        chest.KillTweens();
        flash.KillTweens();
        SetActive(false);
    }

    void Rattle(float strain)
    {
        chest.LocalRotation = 9 * strain * MathF.Sin(strain * 6 * MathF.Tau);
        // The chest widens by as much as it flattens: 1.07 by 0.93 at half strain, 1.14 by 0.86 at
        // full strain.
        chest.LocalScale = new Vector2(1 + Strain * strain, 1 - Strain * strain);
        rays.Opacity = strain;
    }
}
