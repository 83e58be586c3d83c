/*
 * Builds a hidden column of buttons over DebugOptions and shows or hides it with a key. Create
 * puts the component on a layer of its own that outlives scene changes, Awake builds the rows
 * once, and Update watches the key. The buttons call straight into the options object, which holds
 * the values; the panel keeps only labels.
 */
namespace Varkune.Game.Services;

/// <summary>The developer's options and object counts, opened with F1 in a debug run. Players never see it, so it is in English.</summary>
public sealed class DebugPanel : Component
{
    const int LayerOrder = 500;
    const float RowWidth = 250;
    const float RowHeight = 44;

    Widget panel = null!;

    public static void Create() => new UiLayer("Debug", LayerOrder) { SurvivesSceneLoads = true }.Add<DebugPanel>();

    protected override void Awake()
    {
        var options = DebugOptions.Current;
        var counts = DetectLeaks.Create(Node);
        panel = Node.AddPanel(RowWidth + 40, 450).Named("Options").At(Anchor.Right, -16).Hidden();
        panel.BlocksPointer = true;

        var rows = panel.AddGroup("Rows").AsColumn(8);
        rows.AddText("DEBUG (F1)", Theme.Heading, RowWidth, RowHeight);
        AddNumber(rows, nameof(options.UnlockToLevel), options.UnlockToLevel, step => options.UnlockToLevel += step);
        AddNumber(rows, nameof(options.TowerIdCard), options.TowerIdCard, step => options.TowerIdCard += step);
        AddAction(rows, nameof(options.CheatCoin), Theme.Green, options.CheatCoin);
        AddAction(rows, nameof(options.WinGame), Theme.Blue, options.WinGame);
        AddAction(rows, nameof(options.LoseGame), Theme.Blue, options.LoseGame);
        // The state is read at each press, so the one button both opens and closes the counts.
        AddAction(rows, "ObjectCounts", Theme.Slate, () => counts.SetActive(!counts.Node.ActiveSelf));
        AddAction(rows, nameof(options.ClearData), Theme.Red, options.ClearData);
    }

    protected override void Update()
    {
        // Only the panel is hidden, not the node that carries this component, so the key is still
        // noticed while the panel is closed.
        if (World.Input.WasPressed(Key.F1))
            panel.SetActive(!panel.ActiveSelf);
    }

    static void AddAction(Widget rows, string name, Color color, Action action) =>
        rows.AddButton(name, color, RowWidth, RowHeight, action).Caption.Text = name;

    /// <summary>
    /// The change function applies a step and returns the new value for the label. UnlockToLevel
    /// starts at 10, so one press of More stores 11 and shows "UnlockToLevel 11". A value changed
    /// elsewhere appears at the next press.
    /// </summary>
    static void AddNumber(Widget rows, string name, int value, Func<int, int> change)
    {
        var row = rows.AddInset(RowWidth, RowHeight).Named(name);
        // The text gets 250 - 2 * 44 = 162, which leaves 44 at each end for a button of 34 set in
        // by 5.
        var label = row.AddText($"{name} {value}", Theme.Body, RowWidth - 2 * RowHeight);
        row.AddRoundButton("Less", Icons.Minus, Theme.Slate, 34, () => Step(-1)).At(Anchor.Left, 5);
        row.AddRoundButton("More", Icons.Plus, Theme.Slate, 34, () => Step(1)).At(Anchor.Right, -5);

        void Step(int step) => label.Text = $"{name} {change(step)}";
    }
}
