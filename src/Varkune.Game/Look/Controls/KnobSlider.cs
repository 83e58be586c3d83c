/*
 * Copies the slider's Share into a bar and a knob from a Ticker, so neither needs telling when
 * Share changes.
 */
namespace Varkune.Game.Look;

/// <summary>A slider drawn as a bar with a gold knob.</summary>
public sealed class KnobSlider : Slider
{
    public KnobSlider(Node? parent, string name, float width)
        : base(parent, name)
    {
        this.Sized(width, 48);
        var bar = this.AddBar(Theme.Energy, width, 16);
        var knob = this.AddSurface(Finish.Disc, Theme.Gold, 36, 36);
        Add(
            new Ticker(() =>
            {
                bar.Value = Share;
                // At width 200 a Share of 0.75 gives 50, and 0.5 gives 0.
                knob.At((Share - 0.5f) * width, 0);
            })
        );
    }
}
