namespace Varkune.Playtest;

/// <summary>How a <see cref="Playthrough"/> starts.</summary>
public sealed record PlaythroughOptions
{
    public int Seed { get; init; }

    /// <summary>The wall clock at launch. The default is a weekday, on which no weekend sale runs.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>The name of a text sheet's column; null leaves the choice to the game.</summary>
    public string? Language { get; init; }

    /// <summary>Null takes a temporary folder, which goes when the playthrough ends.</summary>
    public string? DataFolder { get; init; }

    public IReadOnlyList<Action> Scenes { get; init; } = GameScenes.All;

    /// <inheritdoc cref="WorldOptions.Assets"/>
    public AssetLibrary Assets { get; init; } = AssetLibrary.Bundled;

    /// <inheritdoc cref="WorldOptions.Debug"/>
    public bool Debug { get; init; }

    /// <summary>Runs at every launch before the first scene is built, to swap a service.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>Collects errors in <see cref="Playthrough.Errors"/> instead of failing at the first.</summary>
    public bool ToleratesErrors { get; init; }
}
