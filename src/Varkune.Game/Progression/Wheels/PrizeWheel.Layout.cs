/*
 * Builds the wheel face with its eight prize cells and the pointer that reacts to its turning. The
 * cells are children of RotateObject, so turning that one widget carries the prizes round, while
 * the pointer stays outside it.
 */
namespace Varkune.Game.Progression;

public sealed partial class PrizeWheel
{
    const float Diameter = 520;
    const float PrizeRadius = 158;
    const float PointerKick = 22;

    readonly Widget RotateObject;
    readonly Widget[] cells = new Widget[Slots];

    public PrizeWheel(Node parent)
        : base("Wheel", parent)
    {
        this.Sized(Diameter);
        RotateObject = this.AddIcon(Sprite.At("Art/Wheel/Face"), Diameter);
        for (var i = 0; i < Slots; i++)
        {
            // Slots run clockwise from the top. Slot 2 sits at 90 - 90 = 0 degrees, to the right,
            // turned by -90, so a wheel angle of 90 brings it upright under the pointer.
            cells[i] = RotateObject.AddGroup($"Slot{i}");
            (cells[i].LocalPosition, cells[i].LocalRotation) = (
                Angles.Direction(90 - SlotDegrees * i) * PrizeRadius,
                -SlotDegrees * i
            );
        }

        this.AddIcon(Icons.Star, 64);
        var pointer = new Image(this, Sprite.At("Art/Wheel/Pointer")) { Pivot = new Vector2(0.5f, 0.72f) }.At(
            0,
            Diameter / 2
        );

        // Each peg between two slots flicks the pointer aside as it passes.
        Add(
            new Ticker(() =>
            {
                // Pegs lie half a slot from the prize centres. At a wheel angle of 22.5 the
                // distance is 0 and the kick is the full 22 degrees; from 9 degrees away it is 0.
                var fromPeg = MathF.Abs(MathF.IEEERemainder(RotateObject.LocalRotation + SlotDegrees / 2, SlotDegrees));
                pointer.LocalRotation = PointerKick * Smoothing.Clamp01(1 - fromPeg / 9);
            })
        );
    }

    public void ShowPrize(int slot, Sprite icon, int amount)
    {
        cells[slot].DestroyChildren();
        cells[slot].AddIcon(icon, 84).At(0, 18);
        cells[slot].AddText(Amount.Text(amount), Theme.Large, 84, 36).At(0, -38);
    }
}
