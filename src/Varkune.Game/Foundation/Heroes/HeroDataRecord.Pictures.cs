namespace Varkune.Game.Foundation;

// The first avatar is the bust on a card, the second the head on a badge or a bar.
public sealed partial class HeroDataRecord
{
    /// <summary>The bust at the current rank. A locked hero's is dimmed, unless <paramref name="isSkipLock"/>.</summary>
    public Sprite getSprite(bool isSkipLock) => Avatar(Framing.Bust, isSkipLock);

    /// <summary>As <see cref="getSprite"/>, for the head.</summary>
    public Sprite getSprite2(bool isSkipLock) =>
        isSkipLock && TutorialScene.isTutorial ? Portraits.Hero(Id, 0, Framing.Head) : Avatar(Framing.Head, isSkipLock);

    public Sprite OnGetAvatarRankCurrent() => Portraits.Hero(Id, getRank_Upped(), Framing.Head);

    /// <summary>Null at the last rank.</summary>
    public Sprite? OnGetAvatarRankNext() =>
        getRank_Upped() < MaxRank_CanUp ? Portraits.Hero(Id, getRank_Upped() + 1, Framing.Head) : null;

    Sprite Avatar(Framing framing, bool isSkipLock)
    {
        if (getUnlocked())
            return Portraits.Hero(Id, getRank_Upped(), framing);

        return isSkipLock ? Portraits.Hero(Id, 0, framing) : Portraits.LockedHero(Id, framing);
    }
}
