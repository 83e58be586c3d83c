/*
 * Adds a word to Heard for each hook the engine calls, in the order of the calls, so that a test
 * can compare the whole sequence. EachStep and AtQuit let a test run its own code inside the
 * update and quit hooks.
 */
namespace Varkune.Tests;

/// <summary>A component that notes its hooks and runs what a test gives it.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// Can be set at creation, so several probes may share one list and show their order among each
    /// other.
    /// </summary>
    public List<string> Heard { get; init; } = [];
    public Action? EachStep { get; set; }
    public Action? AtQuit { get; set; }

    protected override void Awake() => Heard.Add("Awake");

    protected override void OnEnable() => Heard.Add("Enable");

    protected override void Start() => Heard.Add("Start");

    protected override void Update()
    {
        // Noted before the action runs, so the word is there even if the action throws.
        Heard.Add("Update");
        EachStep?.Invoke();
    }

    protected override void LateUpdate() => Heard.Add("Late");

    protected override void OnDisable() => Heard.Add("Disable");

    protected override void OnDestroy() => Heard.Add("Destroy");

    protected override void OnPauseChanged(bool paused) => Heard.Add(paused ? "Pause" : "Resume");

    protected override void OnQuit()
    {
        Heard.Add("Quit");
        AtQuit?.Invoke();
    }
}
