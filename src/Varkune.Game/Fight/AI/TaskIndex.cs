namespace Varkune.Game.Fight;

/// <summary>What the computer means to do next.</summary>
public enum TaskIndex
{
    None,
    WantToAtk,
    WantToStrongAtk,
    WantToCounter,
    WantToUltimateMove,
    WantToTransform,
    WantToChargeEnergy,
    WantToNormalMove,
    WantToUltraMove,
}
