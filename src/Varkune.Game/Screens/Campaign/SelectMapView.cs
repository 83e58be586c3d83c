namespace Varkune.Game.Screens;

// TODO(campaign)
public sealed class SelectMapView
{
    /// <summary>The chosen chapter, from 0; -1 before any is chosen.</summary>
    public static int MapSelected
    {
        get => World.Current.State<Selection>().Map;
        set => World.Current.State<Selection>().Map = value;
    }

    /// <summary>The chosen level, from 0; -1 before any is chosen.</summary>
    public static int LevelSelected
    {
        get => World.Current.State<Selection>().Level;
        set => World.Current.State<Selection>().Level = value;
    }

    sealed class Selection
    {
        public int Map = -1;
        public int Level = -1;
    }
}
