namespace Varkune.Game.Store;

/// <summary>
/// Lays a small dialog's balances over those of the screen or dialog beneath, which still show through the dimming:
/// two bars a little apart would read as doubled icons.
/// </summary>
static class BalancesBeneath
{
    const string Bar = nameof(TopUIMenu);
    const string Row = "Balances";

    public static void Follow(BaseDialog dialog)
    {
        if (dialog.Root.Find(Bar)?.Find(Row) is not { } mine)
            return;

        var below = DialogManager.I.Stack.TakeWhile(other => other != dialog).Reverse().Select(other => other.Root);
        UiComponent? view = ViewManager.I.CurrentView;
        var beneath = below
            .Append(view?.Root)
            .Select(root => root?.Find(Bar))
            .FirstOrDefault(bar => bar is { ActiveInHierarchy: true })
            ?.Find(Row);
        if (beneath is not null)
            mine.LocalPosition = beneath.LocalPosition;
    }
}
