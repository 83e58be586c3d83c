namespace Varkune.Game.Foundation;

/// <summary>Keeps the label that it is attached to showing one key's text, in whatever language is chosen.</summary>
public sealed class LocalizedLabel : Component
{
    public string key = "";

    /// <summary>The case rule; null leaves the text as the sheet has it.</summary>
    public TypeText? typeText;

    public enum TypeText
    {
        abc,
        ABC,
        Abc,
        AbcAbc,
    }

    public Label textsLocalize => (Label)Node;

    public void OnShow()
    {
        var text = Loc.Get(key);
        textsLocalize.Text = typeText switch
        {
            TypeText.abc => text.ToLowerInvariant(),
            TypeText.ABC => text.ToUpperInvariant(),
            TypeText.Abc when text.Length > 0 => text.FirstCharToUpper(),
            TypeText.AbcAbc => text.ToTitleCase(),
            _ => text,
        };
    }

    protected override void OnEnable()
    {
        World.Texts.LanguageChanged += OnShow;
        OnShow();
    }

    protected override void OnDisable() => World.Texts.LanguageChanged -= OnShow;
}
