namespace Varkune.Game.Fight;

public static class SkillTags
{
    /// <summary>A blast, which every skill that touches it removes.</summary>
    public const string Blast = "KI_BLAST";

    /// <summary>A beam that a clash pusher can push against.</summary>
    public const string Beam = "KI_BEAM";
}
