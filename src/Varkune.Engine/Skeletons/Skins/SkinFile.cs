namespace Varkune.Engine.Skeletons;

/// <summary>A skin as it is stored: changes to an earlier one.</summary>
/// <param name="Wear">Pieces to put on.</param>
/// <param name="Drop">Pieces to take off.</param>
/// <param name="Build">Measures such as the width of the body, each 1 unless given.</param>
/// <param name="Colors">Each a colour or the name of another.</param>
/// <param name="Stance">The animation that shows the skin off.</param>
sealed record SkinFile(
    string[]? Wear = null,
    string[]? Drop = null,
    Dictionary<string, float>? Build = null,
    Dictionary<string, string>? Colors = null,
    string? Stance = null
)
{
    public SkinFile With(SkinFile changes) =>
        new(
            [.. (Wear ?? []).Except(changes.Drop ?? []).Union(changes.Wear ?? [])],
            Build: Merge(Build, changes.Build),
            Colors: Merge(Colors, changes.Colors),
            Stance: changes.Stance ?? Stance
        );

    static Dictionary<string, T> Merge<T>(Dictionary<string, T>? earlier, Dictionary<string, T>? later) =>
        (later ?? []).UnionBy(earlier ?? [], entry => entry.Key).ToDictionary();
}
