namespace Pellora.Runtime.Assets;

/// <summary>
/// Files a static method that builds a node tree under an asset path. A method that serves several paths takes
/// the last part of the path as its one text parameter.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>A stored node tree, from which any number of instances can be made.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A new tree, named like the template, that has not come to life yet.</summary>
    public Node Build() => build().Named(name);

    /// <summary>A new live tree under a parent, or at the top of the stage.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var instance = Build();
        instance.SetParent(parent);
        return instance;
    }
}
