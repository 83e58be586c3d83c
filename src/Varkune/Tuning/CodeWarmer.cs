using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varkune;

/// <summary>Compiles the game in the background, so that a dialog or a skill does not wait for that when it first runs.</summary>
public static class CodeWarmer
{
    const BindingFlags Everything =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start() =>
        Yielding.Start(
            "Code warmer",
            () => Array.ForEach([typeof(World).Assembly, typeof(GameScenes).Assembly], Compile)
        );

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && !type.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
