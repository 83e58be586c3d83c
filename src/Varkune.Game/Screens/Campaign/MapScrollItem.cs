/*
 * Draws a chapter's card with its picture, name, number, progress bar and boss portrait. The
 * constructor lays out the parts but settles no lock state; ShowLock or Show does so through
 * ShowAs, which keeps lock, bar, tint and portrait in step.
 */
namespace Varkune.Game.Screens;

/// <summary>A chapter's card.</summary>
public sealed class MapScrollItem : Button
{
    readonly Image imgIcon;
    readonly Widget objLock;
    readonly ProgressBar txtProgress;
    readonly HexAvatar boss;

    public MapScrollItem(Node parent, int mapId, Action<MapScrollItem> onTap)
        : base(parent, $"Chapter{mapId + 1}")
    {
        (this.mapId, OnClick) = (mapId, () => onTap(this));
        this.Sized(330, 440);
        var map = ChapterMap.Of(mapId);
        this.AddSurface(Finish.Frame, Theme.PanelDark).Stretch();
        imgIcon = new Image(this, Sprite.At(map.Card)).Sized(304, 330).At(Anchor.Top, 0, -13);
        this.AddLabel(map.Name, Theme.Large, 290, 40).At(0, -150);
        txtProgress = this.AddBar(Theme.Gold, 250, 22).At(0, -186);
        this.AddSurface(Finish.Disc, Theme.Red, 62, 62)
            .Pinned(Anchor.TopLeft, 22, -22)
            .AddText($"{mapId + 1}", Theme.Large);
        boss = this.AddAvatar(92).At(106, -82);
        objLock = imgIcon.AddIcon(Icons.Lock, 120);
    }

    public int mapId { get; }

    /// <summary>
    /// The lock icon itself holds the state, so this answer means something once ShowLock or Show
    /// has been called.
    /// </summary>
    public bool isLocked => objLock.ActiveSelf;

    public void ShowLock() => ShowAs(isOpen: false);

    /// <summary>
    /// Opens the card and fills the bar with the unlocked levels out of LevelsPerChapter; the count
    /// is of levels unlocked, not won.
    /// </summary>
    public void Show(int unlockedLevels)
    {
        ShowAs(isOpen: true);
        txtProgress.Show(unlockedLevels, GameConfig.LevelsPerChapter);
    }

    void ShowAs(bool isOpen)
    {
        objLock.SetActive(!isOpen);
        txtProgress.SetActive(isOpen);
        imgIcon.Tint = isOpen ? Color.White : Theme.Slate;
        var face = Portraits.Opponent(ConfigFighter.BossOf(mapId));
        boss.Show(isOpen ? face : Portraits.Locked(face), isOpen ? Theme.Red : Theme.Inset);
    }
}
