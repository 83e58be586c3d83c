using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varkune.Playtest;

/// <summary>Where a game stands at one moment; taking it changes nothing. Its text is one line of JSON.</summary>
/// <param name="Dialogs">From the bottom of the stack to the top.</param>
/// <param name="Balances">Null until the progress has been loaded.</param>
public sealed record GameState(
    int Scene,
    ViewIndex? Screen,
    IReadOnlyList<DialogIndex> Dialogs,
    IReadOnlyList<string> Buttons,
    IReadOnlyList<string> Texts,
    Balances? Balances,
    IReadOnlyList<FighterStatus> Fighters
)
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    public override string ToString() => JsonSerializer.Serialize(this, Json);

    internal static GameState Of(Playthrough game)
    {
        game.World.Enter();
        var graph = game.World.Graph;
        return new GameState(
            game.World.Scenes.ActiveIndex,
            graph.Find<ViewManager>()?.CurrentView?.viewID,
            [.. graph.Find<DialogManager>()?.Stack.Select(dialog => dialog.dialogID) ?? []],
            game.Tappable,
            game.VisibleTexts,
            graph.Find<DataManager>()?.saveData is { } save ? Balances.Of(save) : null,
            [.. graph.Running.OfType<BaseCharacter>().Where(fighter => fighter.IsRunning).Select(FighterStatus.Of)]
        );
    }
}
