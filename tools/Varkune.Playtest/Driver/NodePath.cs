namespace Varkune.Playtest;

/// <summary>A node's name, after the names of any of its ancestors: "Close" or "Store/Close".</summary>
static class NodePath
{
    public static bool Matches(Node node, string path)
    {
        if (!path.EndsWith(node.Name, StringComparison.Ordinal))
            return false;

        var wanted = new Stack<string>(path.Split('/'));
        if (wanted.Pop() != node.Name)
            return false;

        foreach (var ancestor in Sight.Lineage(node).Skip(1))
        {
            if (wanted.TryPeek(out var name) && name == ancestor.Name)
                wanted.Pop();
        }

        return wanted.Count == 0;
    }

    /// <summary>A short path that tells a node from the others.</summary>
    public static string Among(Node node, IReadOnlyList<Node> all) =>
        Sight
            .Lineage(node)
            .Skip(1)
            .Select(ancestor => $"{ancestor.Name}/{node.Name}")
            .Prepend(node.Name)
            .FirstOrDefault(path => all.Count(other => Matches(other, path)) == 1)
        ?? node.ToString();
}
