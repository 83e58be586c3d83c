namespace Varkune.Game.Screens;

/// <summary>Shows one screen at a time and remembers the way back.</summary>
public sealed partial class ViewManager : SceneSingleton<ViewManager>
{
    static readonly Dictionary<ViewIndex, string> viewDictionary = Enum.GetValues<ViewIndex>()
        .Except([ViewIndex.None, ViewIndex.SettingView])
        .ToDictionary(view => view, view => view.ToString());

    static readonly ViewIndex[] BuiltAtStartUp = [ViewIndex.EmptyView, ViewIndex.MenuView];

    public ViewIndex currentViewIndex = ViewIndex.EmptyView;

    readonly List<ViewIndex> stackView = [];
    View? nextView;
    ViewParams? paramSwitchView;
    Action? switchAction;

    public UIPooling view_Pool =>
        field ??= new UIPooling(
            Node,
            [.. viewDictionary.Select(view => new UIPoolObject(view.Value, BuiltAtStartUp.Contains(view.Key)))]
        );

    /// <summary>The shown screen; null between one's walking out and the next one's walking in.</summary>
    public View? CurrentView { get; private set; }

    /// <summary>The way back, most recent last.</summary>
    public IReadOnlyList<ViewIndex> History => stackView;

    public static void SwitchView(ViewIndex viewID, ViewParams? viewParams = null, Action? switchAction = null) =>
        I.Switch(viewID, viewParams, switchAction);

    public static void SwitchView(ViewIndex viewID, Action? switchAction) => SwitchView(viewID, null, switchAction);

    public static void SwitchView(Action? switchAction) => SwitchView(ViewIndex.EmptyView, null, switchAction);

    /// <summary>Draws the curtain first; the next screen lifts it.</summary>
    public static void SwitchBehindCurtain(ViewIndex viewID, ViewParams? viewParams = null) =>
        GlobalGUI.I.loadUIView.StartoadView(() => SwitchView(viewID, viewParams));

    public static void SwitchPrevious(ViewParams? viewParams, Action? switchAction) =>
        SwitchView(I.stackView is [.., var previous] ? previous : ViewIndex.MenuView, viewParams, switchAction);

    /// <summary>Goes back; from a screen entered from a fight, to where the fight was started.</summary>
    public static void SwitchPrevious(ViewIndex viewDefault)
    {
        var (view, viewParams) = I.WayBack(viewDefault);
        SwitchView(view, viewParams);
    }

    /// <summary>Forgets the way back, then switches.</summary>
    public static void BackEmptyWithView(ViewIndex viewID, ViewParams? viewParams = null, Action? switchAction = null)
    {
        I.stackView.Clear();
        SwitchView(viewID, viewParams, switchAction);
    }

    public static void RefreshView() => I.CurrentView?.Refresh();

    protected override void Awake() => StartRoutine(ShowFirstView());

    IEnumerator<Wait> ShowFirstView()
    {
        yield return Wait.EndOfFrame;
        SwitchView(currentViewIndex);
    }

    void Switch(ViewIndex viewID, ViewParams? viewParams, Action? action)
    {
        StopAllRoutines();
        (currentViewIndex, paramSwitchView, switchAction) = (viewID, viewParams, action);
        if (stackView is [.., var top] && top == viewID)
            stackView.RemoveAt(stackView.Count - 1);
        else if (CurrentView is not null)
            stackView.Add(CurrentView.viewID);

        // What was opened over the screen that is left would otherwise stand over the one that comes. The empty
        // screen is left only at the end of a fight or of the boot, whose messages are still to be read.
        if (CurrentView is { viewID: not ViewIndex.EmptyView })
            DialogManager.CloseAll();
        StartRoutine(Walk());
    }

    IEnumerator<Wait> Walk()
    {
        if (CurrentView is { } leaving)
        {
            leaving.PreWalkOut();
            yield return Wait.Seconds(leaving.WalkOut());
            leaving.WalkedOut();
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            view_Pool.Despawn(leaving.Node);
            CurrentView = null;
            yield return Wait.NextFrame;
        }

        if (LoadNextView() is not { } arriving)
            yield break;

        (CurrentView, nextView) = (arriving, null);
        arriving.viewID = currentViewIndex;
        arriving.PreWalkIn();
        yield return Wait.Seconds(arriving.WalkIn());

        var action = switchAction;
        arriving.WalkedIn();
        action?.Invoke();
    }

    View? LoadNextView()
    {
        if (nextView is not null)
            view_Pool.Despawn(nextView.Node);
        var view = nextView = viewDictionary.TryGetValue(currentViewIndex, out var asset)
            ? view_Pool.Spawn(asset)?.Get<View>()
            : null;
        if (view is null)
        {
            Log.Error($"[ViewManager] Not found {currentViewIndex}");
            return null;
        }

        // Beneath the result popups, which share this layer.
        view.Node.SiblingIndex = 0;
        view.Setup(paramSwitchView);

        // A screen that switched on during its own set-up has already been replaced.
        return nextView == view ? view : null;
    }
}
