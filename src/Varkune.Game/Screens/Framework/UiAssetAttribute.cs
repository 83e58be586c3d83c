namespace Varkune.Game.Screens;

/// <summary>The name that a screen or dialog is pooled under, where it is not the name of its class.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UiAssetAttribute(string name) : Attribute
{
    public string Name => name;
}
