/*
 * Works out each scrap afresh from Seconds and its Chance values, so nothing is stored per scrap
 * and a restart of Seconds replays the same shower.
 */
namespace Varkune.Game.Look;

/// <summary>Scraps of paper that tumble once from the top of a rectangle to its bottom.</summary>
public sealed class ConfettiShower(Node? parent) : Scatter(parent, "Confetti", count: 90)
{
    const float LatestStart = 1.4f;

    static readonly Color[] Colors = [Theme.Gold, Theme.Pink, Theme.Energy, Theme.Green, Theme.Text, Theme.Orange];
    static readonly Rect Scrap = Rect.Around(Vector2.Zero, new Vector2(15, 9));

    protected override void DrawSpeck(Painter painter, int speck)
    {
        // Scraps start up to 1.4 seconds late and fall for 1.6 to 3, so the last is gone by 4.4.
        var age = Seconds - LatestStart * Chance(speck, 0);
        var fallen = age / float.Lerp(1.6f, 3, Chance(speck, 1));
        if (fallen is <= 0 or >= 1)
            return;

        var turn = age * float.Lerp(3, 8, Chance(speck, 2)) + speck;
        var place =
            Rect.Min + Size * new Vector2(Chance(speck, 3), 1 - fallen) + Vector2.UnitX * 26 * MathF.Sin(turn / 2);
        var resting = painter.Transform;
        // The squash comes before the turn and the move, so it flattens the scrap along its own
        // height.
        painter.Transform =
            Matrix3x2.CreateScale(1, MathF.Cos(turn * 1.7f))
            * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(place)
            * resting;
        // Opaque until the last sixth of the fall; at 0.9 fallen the alpha is 0.6.
        painter.FillRect(Scrap, Colors[speck % Colors.Length].WithAlpha(MathF.Min(1, 6 * (1 - fallen))));
        painter.Transform = resting;
    }
}
