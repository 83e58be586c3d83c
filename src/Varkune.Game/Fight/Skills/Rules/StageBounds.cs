namespace Varkune.Game.Fight;

/// <summary>The edges of the battle's stage, for skills that move fighters.</summary>
static class StageBounds
{
    public static Rect Area
    {
        get
        {
            var map = InGameManager.I.currentMap;
            return new Rect(map.left, map.ground, map.right - map.left, map.sky - map.ground);
        }
    }

    /// <summary>The nearest place at which all of a fighter's body is on the stage.</summary>
    public static Vector2 Fit(BaseCharacter fighter, Vector2 position)
    {
        var half = fighter.bodyTrans.Get<BoxCollider>()!.Size / 2;
        return Vector2.Clamp(position, Area.Min + half, Area.Max - half);
    }
}
