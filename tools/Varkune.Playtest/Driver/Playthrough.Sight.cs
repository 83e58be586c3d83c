namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    /// <summary>The labels in the window, those behind a dialog included.</summary>
    public IReadOnlyList<Label> VisibleLabels =>
        [.. Sight.ActiveWidgets<Label>(World).Where(label => label.Text.Length > 0 && Sight.IsShown(label))];

    /// <summary>The texts of <see cref="VisibleLabels"/>, without colour tags.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels.Select(label => label.PlainText)];

    /// <summary>The controls that a press would reach now, without scrolling.</summary>
    public IReadOnlyList<Control> TappableControls => [.. Sight.ActiveWidgets<Control>(World).Where(IsWithinReach)];

    /// <summary>The paths of <see cref="TappableControls"/>, as <see cref="Tap(string)"/> takes them.</summary>
    public IReadOnlyList<string> Tappable
    {
        get
        {
            var controls = TappableControls;
            return [.. controls.Select(control => NodePath.Among(control, controls))];
        }
    }

    public GameState State => GameState.Of(this);

    /// <summary>Whether a control of that path is within reach now, or can be scrolled to.</summary>
    public bool CanTap(string path) => Candidates(path).Length > 0;

    /// <summary>Whether a node of that path is there for the player: a control within reach, a widget shown, anything else active.</summary>
    public bool Shows(string path) =>
        CanTap(path)
        || World.Graph.Nodes.Any(node =>
            node.ActiveInHierarchy
            && node is not Control
            && NodePath.Matches(node, path)
            && (node is not Widget widget || Sight.IsShown(widget))
        );

    /// <summary>Steps until <see cref="Shows"/> holds for a path.</summary>
    public void Until(string path, double timeout = DefaultTimeout) => Until(() => Shows(path), timeout, $"\"{path}\"");

    PlaytestException Failure(string problem) =>
        new($"{problem} Tappable: {(Tappable is [] ? "nothing" : string.Join(", ", Tappable))}");
}
