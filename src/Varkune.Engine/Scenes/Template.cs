namespace Varkune.Engine.Scenes;

/// <summary>A recipe for a node with its children and components, of which any number of copies can be made.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Makes a copy. Its components wake together, once all of it is built.</summary>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var node = new Node(name, parent);
        node.SetActive(false);
        build(node);
        node.SetActive(active);
        return node;
    }
}
