namespace Varkune.Game.Foundation;

/// <summary>Depth-first searches among a node's descendants.</summary>
public static class AExtentionMethod
{
    public static Node? FindDeepChild(this Node parent, string name) => parent.Find(name);

    public static Node? FindDeepChildWithStartName(this Node parent, string prefix) =>
        Matches(parent, prefix).FirstOrDefault();

    /// <summary>Every match, without looking below one.</summary>
    public static Node[] FindDeepChildsWithStartName(this Node parent, string prefix) => [.. Matches(parent, prefix)];

    /// <summary>The first match and those of its siblings that match too.</summary>
    public static Node[] FindChildsSameDeep(this Node root, string prefix) =>
        root.FindDeepChildWithStartName(prefix)?.Parent?.Children.Where(child => IsMatch(child, prefix)).ToArray()
        ?? [];

    static IEnumerable<Node> Matches(Node parent, string prefix) =>
        parent.Children.SelectMany(child => IsMatch(child, prefix) ? [child] : Matches(child, prefix));

    static bool IsMatch(Node node, string prefix) => node.Name.StartsWith(prefix, StringComparison.Ordinal);
}
