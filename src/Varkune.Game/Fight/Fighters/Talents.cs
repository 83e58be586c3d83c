namespace Varkune.Game.Fight;

static class Talents
{
    /// <summary>What a talent gives at the level that the player has brought it to.</summary>
    public static float ValueOf(ETalent talent) => ConfigDataManager.configTalentData.GetTalentValue(talent);
}
