/*
 * Walks a CharacterInfo and yields, one at a time, the path of a field and the name found there,
 * without judging whether the name exists. StatSheetReader looks up what Templates yields and
 * quotes the path in its error, so the paths must follow the JSON layout. Both special moves share
 * one shape, so Special and Moves treat them alike. A new sheet field that names a template goes
 * unchecked until it is yielded here.
 */
namespace Varkune.Game.Fight;

/// <summary>The skills, effects and animations that a stat sheet names, each with the field that names it.</summary>
public static class SheetReferences
{
    /// <summary>Names for <see cref="FightTemplates.Get"/>.</summary>
    public static IEnumerable<(string Field, string? Name)> Templates(CharacterInfo sheet)
    {
        var normal = sheet.normalMoveData;
        yield return ("normalMoveData.projectile.template", normal.projectile.template);
        yield return ("normalMoveData.particleFx.template", normal.particleFx.template);
        foreach (var reference in Effects("counterStateData.particleFx", sheet.counterStateData.particleFx))
            yield return reference;
        foreach (var (i, projectile) in sheet.counterStateData.projectile.Index())
            yield return ($"counterStateData.projectile[{i}].template", projectile.template);
        foreach (var reference in Special("ultimateMoveData", sheet.ultimateMoveData))
            yield return reference;
        foreach (var reference in Special("ultraMoveData", sheet.ultraMoveData))
            yield return reference;
        foreach (var (i, hit) in sheet.hitDataList.Index())
        {
            // A record may go without a spark, so null is passed over here; a null inside hitFxs
            // is yielded, and the reader rejects it.
            if (hit.hitFx is not null)
                yield return ($"hitDataList[{i}].hitFx", hit.hitFx);
            foreach (var (j, fx) in hit.hitFxs.Index())
                yield return ($"hitDataList[{i}].hitFxs[{j}]", fx);
        }
    }

    /// <summary>Names of animations of the fighters' rig.</summary>
    public static IEnumerable<(string Field, string Name)> Animations(CharacterInfo sheet)
    {
        yield return ("animIdle", sheet.animIdle);
        foreach (var (i, step) in sheet.atkData.Index())
        {
            // The order matters, because the position becomes the suffix in the path: the third
            // name of the first step is reported as atkData[0].animATK_2.
            string[] names = [step.animATK_0, step.animATK_1, step.animATK_2, step.animATK_3];
            foreach (var (j, name) in names.Index())
                yield return ($"atkData[{i}].animATK_{j}", name);
        }

        yield return ("normalMoveData.anim0", sheet.normalMoveData.anim0);
        yield return ("normalMoveData.anim1", sheet.normalMoveData.anim1);
        foreach (var (field, move) in Moves(sheet))
        {
            yield return ($"{field}.anim", move.anim);
            foreach (var (i, name) in move.anims.Index())
                yield return ($"{field}.anims[{i}]", name);
        }
    }

    static (string, SpecialMoveData)[] Moves(CharacterInfo sheet) =>
        [("ultimateMoveData", sheet.ultimateMoveData), ("ultraMoveData", sheet.ultraMoveData)];

    static IEnumerable<(string, string?)> Special(string field, SpecialMoveData move)
    {
        // The single projectile is optional and yields nothing when absent; the list is walked as
        // well, whatever useDataWithRankUp says.
        if (move.projectile is { } projectile)
            yield return ($"{field}.projectile.template", projectile.template);
        foreach (var (i, each) in move.projectiles.Index())
            yield return ($"{field}.projectiles[{i}].template", each.template);
        foreach (var reference in Effects($"{field}.prepareFx", move.prepareFx))
            yield return reference;
        foreach (var reference in Effects($"{field}.auraFx", move.auraFx))
            yield return reference;
    }

    /// <summary>
    /// The second aura effect of the ultra, for example, is named ultraMoveData.auraFx[1].template.
    /// </summary>
    static IEnumerable<(string, string?)> Effects(string field, ParticleEffect[] effects) =>
        effects.Select((effect, i) => ($"{field}[{i}].template", effect.template));
}
