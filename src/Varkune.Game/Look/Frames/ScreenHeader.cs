namespace Varkune.Game.Look;

/// <summary>A shade along a screen's top, with the back button and a title that leaves room for the currency bar.</summary>
public sealed class ScreenHeader : Widget
{
    const float TextLeft = 106;
    const float TextWidth = 330;

    public ScreenHeader(Node? parent, string? titleKey, Action onBack)
        : base("Header", parent)
    {
        this.StretchAcross(1, 84);
        this.AddSurface(Finish.Fade, Theme.Ink.WithAlpha(0.75f)).StretchAcross(1, 110);
        BackButton = this.AddBackButton(onBack);
        Title = this.AddText("", Theme.Large, TextWidth, 44).Named("Title").FromLeft(TextLeft, 3);
        Subtitle = this.AddText("", Theme.Quiet, TextWidth, 24).Named("Subtitle").FromLeft(TextLeft, -25);
        if (titleKey is not null)
            Title.Localized(titleKey);
    }

    public PlateButton BackButton { get; }
    public Label Title { get; }
    public Label Subtitle { get; }
}
