namespace Varkune.Game.Foundation;

// TODO(services)
public enum SoundIndex
{
    None,
    TELEPORT,
    KI_CHARGE_START,
    KI_CHARGE_LOOP,
    JUMP,
}
