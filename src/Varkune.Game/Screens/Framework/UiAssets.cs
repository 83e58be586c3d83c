using System.Collections.Frozen;
using System.Reflection;

namespace Varkune.Game.Screens;

/// <summary>Every screen and dialog by asset name: a class is listed here just by existing.</summary>
public static class UiAssets
{
    static readonly FrozenDictionary<string, Type> Types = typeof(UiAssets)
        .Assembly.GetTypes()
        .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(View)) || type.IsSubclassOf(typeof(BaseDialog))))
        .ToFrozenDictionary(type => type.GetCustomAttribute<UiAssetAttribute>()?.Name ?? type.Name);

    /// <summary>A new hidden instance, or null when there is no such asset.</summary>
    public static UiComponent? Create(string name, Node parent) =>
        Types.TryGetValue(name, out var type)
            ? UiComponent.Create(parent, (UiComponent)Activator.CreateInstance(type)!)
            : null;
}
