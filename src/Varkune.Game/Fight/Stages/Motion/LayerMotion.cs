namespace Varkune.Game.Fight;

/// <summary>Spins, bobs, sways and pulses a stage layer.</summary>
public sealed class LayerMotion(StageLayer layer) : Component
{
    protected override void Update()
    {
        // The place sets the phase, so that copies of one picture do not move in step.
        var wave = MathF.Sin(Time.Now / layer.Period * MathF.Tau + layer.At.X);
        Node.LocalPosition = layer.At + new Vector2(0, layer.Bob * wave);
        Node.LocalRotation = layer.Spin * Time.Now + layer.Sway * wave;
        Node.Opacity = 1 - layer.Pulse * (wave + 1) / 2;
    }
}
