using System.Text.Encodings.Web;
using System.Text.Json;

namespace Varkune.Playtest;

/// <summary>Where a game stands at one moment. Its text is one line of JSON.</summary>
public sealed record GameState
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public required int Scene { get; init; }
    public required IReadOnlyList<string> Buttons { get; init; }
    public required IReadOnlyList<string> Texts { get; init; }

    public override string ToString() => JsonSerializer.Serialize(this, Json);

    internal static GameState Of(Playthrough game)
    {
        game.World.Enter();
        return new GameState
        {
            Scene = game.World.Scenes.ActiveIndex,
            Buttons = game.Tappable,
            Texts = game.VisibleTexts,
        };
    }
}
