namespace Varkune.Game.Foundation;

/// <summary>Someone who plays.</summary>
public abstract class User
{
    public string name = "";
}
