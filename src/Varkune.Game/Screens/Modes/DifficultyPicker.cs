/*
 * Shows a choice of difficulty but does not store it. Taps only call onOpen or onPick, and the
 * owner answers with Open or Close, passing the current level each time. A pick therefore leaves
 * the list open until the owner calls Close.
 */
namespace Varkune.Game.Screens;

/// <summary>A button that names the difficulty, over a list of the four that drops from it.</summary>
public sealed class DifficultyPicker : Widget
{
    readonly PlateButton btnSelectMode;
    readonly Widget objSelectMode;
    readonly PlateButton[] choices;

    public DifficultyPicker(Node parent, Action onOpen, Action<GameDifficult> onPick)
        : base("DifficultyPicker", parent)
    {
        btnSelectMode = this.AddButton("Difficulty", Theme.Purple, 240, 56, onOpen);
        objSelectMode = this.AddPanel(0, 0, Theme.PanelDark).AsColumn(12, padding: 16).At(Anchor.Top, 0, -40).Hidden();
        objSelectMode.BlocksPointer = true;
        // Built in the order of the enum's values, and Open finds a button by the value as an
        // index. The values must therefore run from 0 without gaps.
        choices =
        [
            .. Enum.GetValues<GameDifficult>()
                .Select(level =>
                    objSelectMode
                        .AddButton($"{level}", Theme.Slate, 210, 46, () => onPick(level))
                        .Captioned(KeyOf(level))
                ),
        ];
        // Gives the button its first caption and arrow; the owner's first Close replaces the
        // level.
        Close(GameDifficult.EASY);
    }

    public bool IsOpen => objSelectMode.ActiveSelf;

    public static string KeyOf(GameDifficult difficulty) =>
        difficulty switch
        {
            GameDifficult.EASY => "Modes.Easy",
            GameDifficult.MEDIUM => "Modes.Medium",
            GameDifficult.HARD => "Modes.Hard",
            _ => "Modes.Hell",
        };

    /// <summary>
    /// Without isLocked no level is locked. A locked level shows the lock even when it is the
    /// current one, and a level that is neither gets its old icon removed.
    /// </summary>
    public void Open(GameDifficult current, Func<GameDifficult, bool>? isLocked = null)
    {
        objSelectMode.SetActive(true);
        btnSelectMode.WithIcon(Icons.ArrowUp);
        foreach (var level in Enum.GetValues<GameDifficult>())
        {
            var choice = choices[(int)level];
            choice.Greyed = isLocked?.Invoke(level) == true;
            choice.WithIcon(
                choice.Greyed ? Icons.Lock
                : level == current ? Icons.Tick
                : null
            );
        }
    }

    public void Close(GameDifficult current)
    {
        objSelectMode.SetActive(false);
        btnSelectMode.Captioned(KeyOf(current)).WithIcon(Icons.ArrowDown);
    }
}
