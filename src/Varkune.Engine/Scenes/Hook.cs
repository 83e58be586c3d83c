namespace Varkune.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
enum Hook
{
    Awake,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
