namespace Varkune.Game.Screens;

/// <summary>A screen, dialog, popup or panel: behaviour on a widget that it fills with its own.</summary>
public abstract class UiComponent : Component
{
    public Widget Root => (Widget)Node;

    /// <summary>Makes a hidden instance that covers its parent.</summary>
    public static T Create<T>(Node parent)
        where T : UiComponent, new() => Create(parent, new T());

    /// <inheritdoc cref="Create{T}(Node)"/>
    public static T Create<T>(Node parent, T component)
        where T : UiComponent
    {
        new Widget(component.GetType().Name, parent).Stretch().Hidden().Add(component).Build();
        return component;
    }

    /// <summary>Makes the widgets, once, while <see cref="Root"/> is still inactive.</summary>
    protected abstract void Build();

    /// <summary>Writes the texts that are put together in code. Fixed ones use a <see cref="LocalizedLabel"/>.</summary>
    protected virtual void Localize() { }

    /// <summary>Runs <see cref="Localize"/> now and on every change of language.</summary>
    protected void FollowLanguage()
    {
        StopFollowingLanguage();
        World.Texts.LanguageChanged += Localize;
        Localize();
    }

    protected void StopFollowingLanguage() => World.Texts.LanguageChanged -= Localize;

    protected override void OnDestroy() => StopFollowingLanguage();
}
