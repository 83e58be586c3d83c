namespace Varkune.Game.Fight;

/// <summary>A skill that hits through strikes of their own, and takes them with it when its move ends.</summary>
public abstract class StrikeLauncher : BaseSkill
{
    readonly List<StrikeUnit> units = [];

    protected StrikeUnit Launch(string template, HitData? record, float delay)
    {
        var node = FightTemplates.Get(template).Instantiate();
        node.Get<Effect>()!.Palette = Look.Palette;
        var strike = node.Get<StrikeUnit>()!;
        strike.Init(owner, record, delay, targetMask);
        units.Add(strike);
        return strike;
    }

    protected virtual bool OutlastsMove(StrikeUnit strike) => false;

    protected override void OnDisable()
    {
        foreach (var strike in units)
        {
            if (!OutlastsMove(strike))
                strike.Node.Destroy();
        }

        units.Clear();
    }
}
