namespace Varkune.Game.Progression;

/// <summary>A wheel of eight prizes under a pointer. The wheel angle 45 × i brings slot i to the top.</summary>
public sealed partial class PrizeWheel : Widget
{
    public const int Slots = 8;

    const float SlotDegrees = 360f / Slots;
    const float TurnSeconds = 5.5f;
    const float RestSeconds = 0.5f;
    const float SwayDegrees = 10;
    const float SwaySeconds = 3;

    static readonly Ease[] Eases =
    [
        Ease.OutSine,
        Ease.OutQuad,
        Ease.OutCubic,
        Ease.OutQuart,
        Ease.OutQuint,
        Ease.OutExpo,
        Ease.OutCirc,
    ];

    /// <summary>From the start of a spin until its prize is handed over.</summary>
    public bool isSpinning { get; private set; }

    public int SlotUnderPointer => ((int)MathF.Round(RotateObject.LocalRotation / SlotDegrees) % Slots + Slots) % Slots;

    /// <summary>Turns to a slot, rests on it, then calls back. The prize is owed from now on, whatever ends the game.</summary>
    public void Spin(int slot, PendingCredit prize, Action handOver)
    {
        Sfx.Play(MenuSoundIndex.SPIN);
        isSpinning = true;
        DialogManager.I.Pending.Add(prize);
        var (offCentre, turns) = (Rng.Range(-10, 10), Rng.Range(12, 18));
        RotateObject.LocalRotation %= 360;
        RotateObject
            .RotateTo(SlotDegrees * slot - offCentre - 360 * turns, TurnSeconds)
            .SetEase(Eases[Rng.Range(0, Eases.Length)])
            .OnComplete(Rest);

        void Rest()
        {
            cells[slot].Punch(0.4f);
            Tween.Delay(
                this,
                RestSeconds,
                () =>
                {
                    isSpinning = false;
                    DialogManager.I.Pending.Withdraw(prize);
                    handOver();
                }
            );
        }
    }

    /// <summary>Rocks the idle wheel; call it every step.</summary>
    public void Sway()
    {
        if (isSpinning)
            return;

        var x = 1 - MathF.Abs(Time.UnscaledNow / SwaySeconds % 2 - 1);
        RotateObject.LocalRotation = SwayDegrees * (2 * x * x * (3 - 2 * x) - 1);
    }
}
