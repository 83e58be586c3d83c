/*
 * Shows a fighter's auras in two ways that are cleaned up differently. SpawnPiece records its
 * nodes in objectSpawn, which HideAuras empties as a whole. Attach instantiates a child of the
 * body that the list does not know, so hiding the auras leaves it in place.
 */
namespace Varkune.Game.Fight;

public sealed partial class FighterEffectSpam
{
    const float TransformFlashSeconds = 0.3f;

    static readonly FighterEffectItem Aura = new("ChargeAura");
    static readonly FighterEffectItem GroundRing = new("ChargeGroundRing", new Vector2(0, -25));
    static readonly FighterEffectItem GroundDust = new("ChargeGroundDust", new Vector2(0, -25));
    static readonly FighterEffectItem TransformAura = new("TransformAura");
    static readonly FighterEffectItem SuperAura = new("SuperAura");

    readonly List<Node> objectSpawn = [];

    /// <summary>Shows the charge aura with its sounds, or removes every aura piece.</summary>
    public void ShowAura(bool isShow, bool isGround, Color color)
    {
        // The colour and ground flag are ignored when hiding, and transformation pieces go too,
        // since both aura methods share one list.
        if (!isShow)
        {
            audioHandle.StopSoundSmooth(SoundIndex.KI_CHARGE_LOOP);
            HideAuras();
            return;
        }

        audioHandle.PlaySound(SoundIndex.KI_CHARGE_START);
        audioHandle.PlaySound(SoundIndex.KI_CHARGE_LOOP);
        SpawnPiece(Aura, color).Rotation = body.LocalRotation;
        // In the air only the body aura shows; ring and dust belong to the floor.
        if (!isGround)
            return;

        SpawnPiece(GroundRing, color);
        SpawnPiece(GroundDust, color);
    }

    /// <summary>Shows the transformation aura, or removes every aura piece.</summary>
    public void ShowAuraTranform(bool isShow, Color color)
    {
        if (isShow)
            SpawnPiece(TransformAura, color).Rotation = body.LocalRotation;
        else
            HideAuras();
    }

    /// <summary>Gives the fighter the lasting aura of a higher power level.</summary>
    public void ActiveSuperAuraFX() => Attach(SuperAura);

    /// <summary>
    /// Destroyed and not despawned, because Attach instantiates its copy straight from the
    /// template.
    /// </summary>
    public void ActiveTransformAuraFx() => Attach(TransformAura).Destroy(TransformFlashSeconds);

    Node SpawnPiece(FighterEffectItem item, Color color)
    {
        var piece = Spawn(item);
        piece.Get<Effect>()!.Palette = EffectPalette.Around(color);
        objectSpawn.Add(piece);
        return piece;
    }

    void HideAuras()
    {
        // Clearing afterwards keeps a second hide from despawning the same nodes again.
        DespawnTemplates(objectSpawn);
        objectSpawn.Clear();
    }

    Node Attach(FighterEffectItem item)
    {
        var copy = FightTemplates.Get(item.template).Instantiate(body);
        copy.LocalPosition = item.offset;
        // Attached auras take the colour from the fighter's sheet, whereas spawned pieces take the
        // caller's.
        copy.Get<Effect>()!.Palette = EffectPalette.Around(Sheet.kiColor);
        return copy;
    }
}
