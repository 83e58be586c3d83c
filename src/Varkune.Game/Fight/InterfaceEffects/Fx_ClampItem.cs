namespace Varkune.Game.Fight;

/// <summary>A reward icon that flies to its counter and ends in a twinkle.</summary>
public sealed class Fx_ClampItem : Component
{
    const float GrowSeconds = 1;
    const float GrownScale = 1.5f;
    const float TwinkleSeconds = 0.3f;

    Image icon = null!;
    Label? txtValue;

    /// <summary>Swells for a second before it sets off.</summary>
    public bool useScaleIcon { get; set; }

    public static Fx_ClampItem Create(Node parent, Sprite sprite, float size = 56, bool showsValue = false)
    {
        var root = new Widget("FlyingReward", parent) { IgnoresPointer = true };
        var icon = new Image(root, sprite).Sized(size);
        return root.Add(
            new Fx_ClampItem
            {
                icon = icon,
                txtValue = showsValue ? new Label(root, Theme.Medium).At(size / 2, -size / 2) : null,
            }
        );
    }

    /// <summary>Flies from a world position to a local one, and calls <paramref name="done"/> on arrival.</summary>
    public void OnRun(Vector2 from, Vector2 to, float duration, float delay, Action? done, int value)
    {
        Node.Position = from;
        txtValue?.Text = Amount.Times(value);
        if (useScaleIcon)
        {
            icon.PeakScale = GrownScale;
            icon.ScaleTo(GrownScale, GrowSeconds).OnComplete(Fly);
        }
        else
            Fly();

        void Fly()
        {
            icon.ScaleTo(1, duration).SetDelay(delay).SetEase(Ease.InBack);
            Node.MoveLocalTo(to, duration).SetDelay(delay).SetEase(Ease.InBack).OnComplete(() => Arrive(done));
        }
    }

    void Arrive(Action? done)
    {
        done?.Invoke();
        txtValue?.Text = "";
        icon.SetActive(false);
        var twinkle = HudArt.Add(Node, "Highlight").Sized(icon.Size.X);
        twinkle.PeakScale = GrownScale;
        twinkle.ScaleTo(GrownScale, TwinkleSeconds);
        twinkle.FadeTo(0, TwinkleSeconds).OnComplete(Node.Destroy);
    }
}
