namespace Varkune.Engine.Skeletons;

/// <summary>A part of a piece before it has colours or a build. Its shapes are given as in SVG, with y down.</summary>
sealed class PartSource(ArtElement element, string file)
{
    public string File => file;
    public IEnumerable<ArtElement> Shapes => element.Children;

    /// <summary>The slots' art that it belongs to.</summary>
    public string[] On { get; } = element.Text("on").Split(' ');

    /// <summary>Within a slot, higher is drawn later.</summary>
    public float Layer { get; } = element.Number("layer");

    /// <summary>The variants that it appears in; all when there are none.</summary>
    public string[] Show { get; } = element.Optional("show")?.Split(' ') ?? [];

    /// <summary>The rig's limb that its bands go round.</summary>
    public string? Limb { get; } = element.Optional("limb");

    /// <summary>Where on the bone its own origin lies.</summary>
    public Vector2 At { get; } = element.Pair("at");

    /// <summary>How far it turns with the wind rather than the bone, from 0 to 1.</summary>
    public float Sway { get; } = element.Number("sway");

    /// <summary>Degrees that it is turned by besides.</summary>
    public float Hang { get; } = element.Number("hang");

    /// <summary>How far its left end flutters.</summary>
    public float Wave { get; } = element.Number("wave");

    public bool CanJoin(PartSource other) => IsFixed && other.IsFixed && Show.SequenceEqual(other.Show);

    bool IsFixed => (At, Sway, Hang, Wave) == default;
}
