namespace Varkune.Engine.Effects;

/// <summary>
/// Shows an <see cref="EffectData"/> at a node, on the stage or under a widget, from the start each time it is enabled.
/// Its picture is a pure function of its age, so an effect that is not drawn costs nothing.
/// </summary>
public sealed class Effect(EffectData data) : Component
{
    double startTime;

    public EffectData Data => data;
    public EffectPalette Palette { get; set; } = EffectPalette.Default;

    /// <summary>How far it reaches along the node's x axis, for beams and other effects with two ends.</summary>
    public float Length { get; set; }

    public float Age
    {
        get => (float)(Now - startTime);
        set => startTime = Now - value;
    }

    internal int Seed { get; private set; }

    double Now => Node.IgnoresTimeScale ? (double)World.Clock.Frame / Clock.StepsPerSecond : World.Clock.Now;

    /// <summary>Shows the effect at an asset path on a new node, which is destroyed when the effect is over.</summary>
    public static Effect Play(string path, Node? parent = null, Vector2 localPosition = default)
    {
        var node = new Node(path, parent) { LocalPosition = localPosition };
        var effect = node.Add(new Effect(EffectData.At(path)));
        if (effect.Data.LifeTime > 0)
            node.Destroy(effect.Data.LifeTime);
        return effect;
    }

    protected override void Awake()
    {
        foreach (var order in data.Layers.Select(layer => layer.Order).Distinct().Order())
            Node.Add(new Pass(this) { SortingOrder = order });
    }

    protected override void OnEnable() => (Age, Seed) = (0, Rng.Cosmetic.Range(0, int.MaxValue));

    /// <summary>Draws the layers of one sorting order.</summary>
    sealed class Pass(Effect effect) : Visual
    {
        public override void Draw(Painter painter)
        {
            if (!effect.IsRunning)
                return;

            var layers = effect.Data.Layers;
            for (var i = 0; i < layers.Length; i++)
            {
                if (layers[i].Order == SortingOrder)
                    layers[i].Show(painter, new EffectMoment(effect, effect.Age, new Noise(effect.Seed).For(i)));
            }
        }
    }
}
