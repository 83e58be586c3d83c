namespace Varkune.Game.Look;

/// <summary>The ways a <see cref="Surface"/> can be painted.</summary>
public enum Finish
{
    /// <summary>A raised board.</summary>
    Panel,

    /// <summary>A sunken well.</summary>
    Inset,

    /// <summary>A bright tile, lit from its middle.</summary>
    Card,

    /// <summary>A card with a sunburst.</summary>
    Burst,

    /// <summary>Only a card's glowing rim, to mark it as chosen.</summary>
    Rim,

    /// <summary>A glossy, leaning slab with a lip.</summary>
    Plate,

    /// <summary>A dark, leaning holder for a number.</summary>
    Slot,

    /// <summary>A round face in a metal ring.</summary>
    Disc,

    /// <summary>A board in a gold frame.</summary>
    Frame,
    Ribbon,

    /// <summary>A rounded board with a tail below its middle.</summary>
    Bubble,

    /// <summary>A bubble without its tail.</summary>
    Balloon,

    /// <summary>A bubble's tail alone, to lay over a balloon of the same height wherever it should point.</summary>
    Tail,

    /// <summary>One plain colour with round corners.</summary>
    Flat,

    /// <summary>A colour that fades out downwards.</summary>
    Fade,

    /// <summary>The filling of a bar.</summary>
    Gauge,
}
