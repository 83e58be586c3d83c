namespace Varkune.Game.Look;

/// <summary>Many specks whose places follow from their number and the time alone, so that they cost nothing until drawn.</summary>
public abstract class Scatter : Widget
{
    readonly int count;

    protected Scatter(Node? parent, string name, int count)
        : base(name, parent)
    {
        this.count = count;
        Add(new Motion(time => Seconds = time));
    }

    /// <summary>The time since this was last shown.</summary>
    protected float Seconds { get; private set; }

    public override void Draw(Painter painter)
    {
        for (var speck = 0; speck < count; speck++)
            DrawSpeck(painter, speck);
    }

    /// <summary>A number from 0 to 1 that looks random and is always the same for a speck and trait.</summary>
    protected static float Chance(int speck, int trait)
    {
        var bits = (uint)(speck + 1) * 0x9e3779b1 ^ (uint)(trait + 1) * 0x85ebca6b;
        bits = (bits ^ bits >> 15) * 0x2c1b3c6d;
        return (bits >> 8) / (float)(1 << 24);
    }

    protected abstract void DrawSpeck(Painter painter, int speck);
}
