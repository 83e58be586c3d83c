namespace Varkune.Game.Fight;

/// <summary>Tells an attacker what its blow met.</summary>
public sealed record AtkReloadParam(bool isHitOP, bool isHitBlock) : ReloadStateParam
{
    public static AtkReloadParam Landed { get; } = new(true, false);
    public static AtkReloadParam Blocked { get; } = new(false, true);
}
