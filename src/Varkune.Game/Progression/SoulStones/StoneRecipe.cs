using TypeMission = Varkune.Game.Foundation.ConfigDailyMissionRecord.TypeMission;

namespace Varkune.Game.Progression;

/// <summary>One way to exchange soul stones for those of a neighbouring kind.</summary>
/// <param name="Name">The stem of its text keys and analytics locations.</param>
/// <param name="Climb">From the kind put in to the kind given.</param>
/// <param name="LimitKey">The key of the warning for the kind that has no such neighbour.</param>
public sealed record StoneRecipe(string Name, int Takes, int Gives, int Climb, TypeMission Mission, string LimitKey)
{
    public const int Kinds = ERank.O - ERank.C + 1;

    const int BasePrice = 3000;
    const int PricePerKind = 1000;

    public static readonly StoneRecipe Merge = new("Merge", 2, 1, 1, TypeMission.MERGE, "Other.WarningSoulMaximum");
    public static readonly StoneRecipe Split = new("Split", 1, 2, -1, TypeMission.SPLIT, "Other.WarningSoulMinimum");

    public static int Price(int stone) => BasePrice + PricePerKind * stone;

    public bool Accepts(int stone) => stone + Climb is >= 0 and < Kinds;

    public string Location(int stone) => $"{Name}_Stone_{stone}";
}
