namespace Varkune.Game.Look;

/// <summary>
/// How every way to a feature that the campaign has not opened yet looks: grey, still, with a padlock on its corner.
/// It still takes a press, so that the press can say what opens it.
/// </summary>
public static class LockedLook
{
    const string PadlockName = "Padlock";
    const string Shine = "Shine";

    public static T ShowLocked<T>(this T way, bool isLocked)
        where T : Widget
    {
        way.Greyed = isLocked;
        (way.Find(PadlockName) ?? AddPadlock(way)).SetActive(isLocked);

        // A locked way does not beckon; it takes up its motion and its shine again once open.
        way.Find(Shine)?.SetActive(!isLocked);
        if (way.Get<Motion>() is { } motion && motion.Enabled == isLocked)
        {
            motion.Enabled = !isLocked;
            way.LocalScale = Vector2.One;
        }

        return way;
    }

    static Image AddPadlock(Widget way)
    {
        var size = Math.Clamp(MathF.Round(0.52f * MathF.Min(way.Size.X, way.Size.Y)), 28, 44);
        return way.AddIcon(Icons.Lock, size).Named(PadlockName).Pinned(Anchor.TopLeft, size * 0.2f, -size * 0.2f);
    }
}
