namespace Varkune.Game.Screens;

/// <summary>Lifts one control above a dark blocker, where it stays in place and alone can be tapped.</summary>
public sealed partial class Spotlight : UiComponent
{
    (Widget Target, Widget Home, Widget Gap)? lifted;

    public void Show(Widget target, string messageKey)
    {
        Hide();
        var home = (Widget)target.Parent!;
        if (home.Get<GridLayout>() is { } layout)
        {
            layout.Arrange();
            layout.Enabled = false;
        }

        // A paged list places its children by their order, so the place is kept open.
        lifted = (target, home, new Widget("Gap", home) { SiblingIndex = target.SiblingIndex });
        SetActive(true);
        Node.BringToFront();
        target.SetParent(tfParent);
        message.Localized(messageKey);
        Follow(target, home);
    }

    /// <summary>Puts the control back and takes the blocker down.</summary>
    public void Hide()
    {
        PutBack();
        SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (lifted is var (target, home, _))
            Follow(target, home);
    }

    protected override void OnDisable() => Hide();

    void PutBack()
    {
        if (lifted is not var (target, home, gap))
            return;

        lifted = null;
        target.SetParent(home);
        target.SiblingIndex = gap.SiblingIndex;
        gap.SetParent(tfParent);
        gap.Destroy();
        home.Get<GridLayout>()?.Enabled = true;
    }

    // The control's stand-in parent mirrors its real one, so its own anchors and offsets need no change.
    void Follow(Widget target, Widget home)
    {
        (tfParent.Pivot, tfParent.Size) = (home.Pivot, home.Size);
        (tfParent.Position, tfParent.LocalScale) = (home.Position, home.Scale / Root.Scale);
        PointAt(target);
    }
}
