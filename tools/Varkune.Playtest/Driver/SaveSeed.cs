namespace Varkune.Playtest;

/// <summary>Writes whole numbers and texts into the store before the game first reads it.</summary>
public sealed class SaveSeed(KeyValueStore store)
{
    public object this[string key]
    {
        set
        {
            if (value is int number)
                store.SetInt(key, number);
            else
                store.SetString(key, (string)value);
        }
    }
}
