/*
 * Builds the switch in its off look, then lets the Changed handler restyle its parts and slide the
 * knob between -24 and 24.
 */
namespace Varkune.Game.Look;

/// <summary>A toggle whose knob slides right and turns its track green when on.</summary>
public sealed class ToggleSwitch : Toggle
{
    const float Travel = 24;
    const float SlideSeconds = 0.12f;

    public ToggleSwitch(Node? parent, string name, Action? onClick)
        : base(parent, name, onClick)
    {
        this.Sized(100, 48);
        var track = this.AddSurface(Finish.Slot, Theme.Inset, 92, 32);
        var knob = this.AddSurface(Finish.Disc, Theme.Slate, 44, 44).At(-Travel, 0);
        var mark = knob.AddIcon(Icons.Close, 22);
        Changed += isOn =>
        {
            (track.Color, knob.Color, mark.Sprite) = isOn
                ? (Theme.Green, Theme.Teal, Icons.Tick)
                : (Theme.Inset, Theme.Slate, Icons.Close);
            // Ends a slide still under way, so that two quick toggles do not leave two tweens
            // pulling the knob to opposite ends.
            knob.KillTweens();
            knob.MoveLocalTo(new Vector2(isOn ? Travel : -Travel, 0), SlideSeconds);
        };
    }
}
