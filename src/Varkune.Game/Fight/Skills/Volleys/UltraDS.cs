namespace Varkune.Game.Fight;

/// <summary>Strikes that gather around the owner and fly at the opponent.</summary>
public class UltraDS : Volley
{
    /// <summary>The launch points, as offsets from the owner.</summary>
    public Vector2[] tfUnits = [];

    protected override int StrikeCount => tfUnits.Length;

    protected override void Place(Node strike, int index)
    {
        strike.Position = owner.CalculatorSpawnPos(tfUnits[index]);
        strike.Right = OpponentPosition - strike.Position;
    }
}
