using Serilog;

namespace Varkune.Engine;

/// <summary>Everything a <see cref="World"/> takes from outside. The defaults give a world that touches no file.</summary>
public sealed record WorldOptions
{
    public AssetLibrary Assets { get; init; } = AssetLibrary.Bundled;

    /// <summary>One builder for each build index. Scene 0 is built when the world is made.</summary>
    public IReadOnlyList<Action> Scenes { get; init; } = [];

    /// <summary>Where progress is kept; null keeps it in memory only.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ViewSize { get; init; } = new(1280, 720);

    /// <summary>The ISO 639 code of the system's language, such as "ja".</summary>
    public string DeviceLanguage { get; init; } = "en";

    /// <summary>Turns on the developer keys and panels.</summary>
    public bool Debug { get; init; }

    public ILogger Logger { get; init; } = Serilog.Core.Logger.None;

    /// <summary>Runs before the first scene is built, to seed the store or swap a service.</summary>
    public Action<World>? Prepare { get; init; }
}
