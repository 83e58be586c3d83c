namespace Varkune.Engine.Skeletons;

/// <summary>Pieces of art in one palette on one build. Its parts are made when first drawn.</summary>
public sealed class Skin
{
    const string SizeMeasure = "size";

    // Held so that, while a skin is in use, asking for its character again gives this very skin and its pictures.
    readonly SkeletonData data;
    readonly SkinFile look;
    readonly Palette palette;
    readonly Lazy<(int Bone, Part Part)[]> attachments;
    readonly Lazy<PartSheet> sheet;

    internal Skin(SkeletonData data, SkinFile look, string file)
    {
        (this.data, Rig, this.look, File) = (data, data.Rig, look, file);
        palette = new Palette(look.Colors ?? []);
        attachments = new Lazy<(int, Part)[]>(Attach);
        sheet = new Lazy<PartSheet>(() =>
            new PartSheet(
                Attachments.SelectMany(attached => new[] { attached.Part.Ink, attached.Part.Paint }).OfType<Sprite>()
            )
        );
    }

    public Rig Rig { get; }

    /// <summary>How much larger than the rig the whole figure is.</summary>
    public float Size => Measure(SizeMeasure);

    /// <summary>The animation that shows it off.</summary>
    public Animation Stance => Rig.Animation(look.Stance ?? throw new AssetException(File, "the skin has no stance"));

    /// <summary>The parts and their bones, back to front.</summary>
    internal (int Bone, Part Part)[] Attachments => attachments.Value;

    /// <summary>The pictures of all the parts, in one sprite.</summary>
    internal PartSheet Sheet => sheet.Value;

    string File { get; }

    internal float Measure(string? name) => name is null ? 1 : look.Build?.GetValueOrDefault(name, 1) ?? 1;

    /// <summary>From rig units to node units.</summary>
    internal Matrix3x2 ToNode(Pose pose) =>
        Matrix3x2.CreateScale(pose.Stretch)
        * Matrix3x2.CreateScale(Size, new Vector2(0, Rig.Ground))
        * Matrix3x2.CreateScale(Rig.Scale);

    (int, Part)[] Attach()
    {
        try
        {
            var worn = (look.Wear ?? []).SelectMany(Rig.Pieces.PartsOf).OrderBy(part => part.Layer).ToArray();
            var art = Rig
                .Slots.DistinctBy(slot => slot.Art)
                .ToDictionary(slot => slot.Art, slot => Make(slot, worn.Where(part => part.On.Contains(slot.Art))));
            if (worn.SelectMany(part => part.On).FirstOrDefault(name => !art.ContainsKey(name)) is { } stray)
                throw new FormatException($"the rig has no slot for \"{stray}\"");

            return [.. Rig.Slots.SelectMany((slot, i) => art[slot.Art].Select(part => (Rig.SlotBones[i], part)))];
        }
        catch (FormatException exception)
        {
            throw new AssetException(File, exception.Message);
        }
    }

    // Neighbours that show and move together become one picture.
    List<Part> Make(Slot slot, IEnumerable<PartSource> sources)
    {
        var scale = new Vector2(Measure(slot.ScaleX), Measure(slot.ScaleY));
        var runs = new List<List<PartSource>>();
        foreach (var source in sources)
        {
            if (runs is [.., [var first, ..] run] && first.CanJoin(source))
                run.Add(source);
            else
                runs.Add([source]);
        }

        return runs.ConvertAll(run =>
        {
            var marks = run.SelectMany(source => new MarkReader(source, Rig, palette, scale).Read());
            return new Part(run[0], scale, [.. marks], palette.Ink);
        });
    }
}
