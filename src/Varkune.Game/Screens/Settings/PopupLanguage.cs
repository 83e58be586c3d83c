/*
 * Lists the languages as buttons, marks the stored one in gold and runs the caller's callback when
 * the list closes.
 */
namespace Varkune.Game.Screens;

/// <summary>The list of languages.</summary>
public sealed class PopupLanguage : UiComponent
{
    /// <summary>
    /// Filled once by Build and recoloured on each Show, so a language changed in between is marked
    /// correctly.
    /// </summary>
    readonly Dictionary<GameLanguage, Surface> bgSelect = [];
    Action? _callback;

    public bool isShow => Node.ActiveSelf;

    public void Show(Action? callback)
    {
        _callback = callback;
        foreach (var (language, face) in bgSelect)
            face.Color = language == GameLanguage.Stored ? Theme.Gold : Theme.Slate;
        SetActive(true);
    }

    public void OnSelectLang(GameLanguage language)
    {
        // Chosen before hiding, so that the callback runs with the new language in place.
        language.Choose();
        Hide();
    }

    public void Hide() => SetActive(false);

    /// <summary>
    /// Runs on closing without a choice too, so the callback must not assume that the language
    /// changed.
    /// </summary>
    protected override void OnDisable() => _callback?.Invoke();

    protected override void Build()
    {
        var list = Root.AddDialogFrame("Setting.Language", 500, 520, Hide)
            .Content.AddGroup("Languages")
            .AsColumn(18)
            .At(0, -14);
        foreach (var language in GameLanguage.All)
        {
            var button = list.AddButton(language.Sheet, Theme.Slate, 400, 68, () => OnSelectLang(language));
            button.AddIcon(language.Flag, 64).At(Anchor.Left, 22, 3);
            button.AddText(language.ShownName, Theme.Large, 270, 48).FromLeft(106, 3);
            bgSelect[language] = button.Face;
        }
    }
}
