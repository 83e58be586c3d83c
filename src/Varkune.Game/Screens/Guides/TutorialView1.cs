namespace Varkune.Game.Screens;

/// <summary>A guided tour of a screen's controls. The screen advances it when the highlighted control is used.</summary>
public sealed class TutorialView1 : UiComponent
{
    public const int NotStarted = 0;
    public const int Due = 1;
    public const int Done = 2;

    const float ShortestDelay = 0.1f;

    TutorialStep[] steps = [];
    Spotlight spotlight = null!;

    /// <summary>The key that says whether the tour is due.</summary>
    public string viewname { get; private init; } = "";

    /// <summary>The step that the next advance shows.</summary>
    public int idTutorial { get; private set; }

    public bool isTutorialRunning => Node.ActiveInHierarchy;

    /// <summary>Adds a tour that covers <paramref name="parent"/>, a screen's or dialog's root.</summary>
    public static TutorialView1 AddTo(Widget parent, string viewname, params TutorialStep[] steps)
    {
        var tutorial = Create(parent, new TutorialView1 { viewname = viewname, steps = steps });
        tutorial.Node.Name = "Guide";
        return tutorial;
    }

    /// <summary>Starts the tour if it is due.</summary>
    public void OnShow()
    {
        if (Prefs.GetInt(viewname) != Due)
        {
            SetActive(false);
            return;
        }

        StopAllRoutines();
        SetActive(true);
        Node.BringToFront();
        Repeat();
    }

    /// <summary>Takes a running tour back to its first step.</summary>
    public void Repeat()
    {
        idTutorial = 0;
        OnNextTutorial();
    }

    /// <summary>Takes the current step down and shows the next, or finishes. Does nothing unless the tour runs.</summary>
    public void OnNextTutorial() => StartRoutine(Advance());

    public void OnTutorialComplete()
    {
        Prefs.SetInt(viewname, Done);
        SetActive(false);
    }

    /// <summary>Takes the highlight down while another popup is shown.</summary>
    public void HideCurrent() => spotlight.Hide();

    /// <summary>Makes the first child of <paramref name="tf0"/> the first step's target.</summary>
    public void OnShowTutIndex0(Widget tf0) => SetTarget(0, (Widget)tf0.Children[0]);

    public void SetTarget(int step, Widget target) => steps[step] = steps[step] with { Target = target };

    protected override void Build() => spotlight = Create<Spotlight>(Root);

    // A tour that was interrupted is not shown again.
    protected override void OnDisable() => OnTutorialComplete();

    IEnumerator<Wait> Advance()
    {
        HideCurrent();
        yield return Wait.Seconds(MathF.Max(ShortestDelay, steps.ElementAtOrDefault(idTutorial)?.Delay ?? 0));
        Prefs.SetInt(viewname, Done);
        if (steps.ElementAtOrDefault(idTutorial++) is { } step)
            spotlight.Show(step.Target, step.MessageKey());
        else
            OnTutorialComplete();
    }
}
