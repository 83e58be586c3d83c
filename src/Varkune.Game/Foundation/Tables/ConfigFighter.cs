namespace Varkune.Game.Foundation;

/// <summary>The computer opponents, by opponent id.</summary>
public sealed class ConfigFighter : QZDataTable<ConfigFighterRecord>
{
    const int RowsPerChapter = 6;

    /// <summary>The opponent of a chapter's last level.</summary>
    public static int BossOf(int chapter) => (chapter + 1) * RowsPerChapter - 1;
}
