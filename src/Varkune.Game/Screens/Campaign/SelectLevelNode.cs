/*
 * Draws one level from the progress stored for the current difficulty. Everything is read and laid
 * out in the constructor, and the properties have no setters, so a node is a snapshot that must be
 * made again after progress changes. SelectLevelGroup uses those properties to place its marker
 * and to answer taps.
 */
namespace Varkune.Game.Screens;

/// <summary>One level on a chapter's map: its opponent's face, its number and its stars.</summary>
public sealed class SelectLevelNode : Button
{
    public SelectLevelNode(Node parent, int mapId, int levelId, ChapterMap.Stop stop)
        : base(parent, $"Level{levelId + 1}")
    {
        var (data, dif) = (DataManager.I, GameManager.I.dif);
        (this.levelId, charId, LocalPosition) = (levelId, stop.charId, stop.At);
        IsUnlocked = data.OnGetUnlockLevel(levelId, dif, mapId) == 1;
        IsCompleted = data.GetCompletedLevel(levelId, dif, mapId);

        var isLevelBoss = GameManager.I.isLevelBoss(levelId);
        // Ordinary levels measure 72 and boss levels 96, with 116 for a boss on the chapter's last
        // level. The burst behind a boss scales along, to 1.4 times the size.
        var size =
            !isLevelBoss ? 72
            : levelId == GameConfig.LastLevel ? 116
            : 96;
        this.Sized(size);
        if (isLevelBoss)
            this.AddIcon(Sprite.At("Art/Maps/BossBurst"), size * 1.4f).Greyed = !IsUnlocked;

        var (face, color) = (Portraits.Opponent(charId), isLevelBoss ? Theme.Red : Theme.Blue);
        this.AddAvatar(size)
            .Show(
                IsUnlocked ? face : Portraits.Locked(face),
                IsUnlocked ? color : Theme.Inset,
                IsUnlocked ? null : Theme.Slate
            );
        this.AddSurface(Finish.Disc, IsUnlocked ? color : Theme.Navy, 32, 32)
            .Pinned(Anchor.TopLeft, 4, -8)
            .AddText($"{levelId + 1}", Theme.Tiny);
        // The gem hangs on a boss level until it is completed, even while the level is still
        // locked.
        if (isLevelBoss && !IsCompleted)
            this.AddIcon(Icons.Gem, 38).Pinned(Anchor.BottomRight, -6, 10).Bobbing(3);
        if (!IsCompleted)
            return;

        // Reached for completed levels alone. The star index is the one CampaignFront.Book stores
        // under, so an unearned star keeps its own place in the row.
        var stars = this.AddStars(GameConfig.StarsPerLevel, 28).Pinned(Anchor.Bottom, 0, -2).Stars;
        for (var star = 0; star < stars.Count; star++)
            stars[star].Sprite = data.GetStarLevel(levelId, dif, mapId, star) != 0 ? Icons.Star : Icons.StarEmpty;
    }

    public int levelId { get; }
    public int charId { get; }
    public bool IsUnlocked { get; }
    public bool IsCompleted { get; }
}
