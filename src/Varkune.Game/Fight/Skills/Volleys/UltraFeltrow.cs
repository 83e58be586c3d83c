/*
 * Places each strike 300 above the opponent's position at launch and up to 50 to either side;
 * later strikes do not follow it.
 */
namespace Varkune.Game.Fight;

/// <summary>Meteors that rain around where the opponent stood.</summary>
public sealed class UltraFeltrow : Volley
{
    const float DropHeight = 300;
    const float Scatter = 50;

    public int unitCount;

    protected override int StrikeCount => unitCount;

    protected override void Place(Node strike, int index) =>
        strike.Position = OpponentPosition + new Vector2(Rng.Range(-Scatter, Scatter), DropHeight);
}
