namespace Pellora.Runtime.Scene;

public sealed partial class Node
{
    // Replaced on every change, so callbacks may add and destroy components while it is walked.
    private Component[] _components = [];

    public IReadOnlyList<Component> Components => _components;

    // The components that drawing and layout ask for on every frame.
    internal Graphic? Graphic { get; private set; }

    internal Canvas? Canvas { get; private set; }

    internal CanvasGroup? Group { get; private set; }

    internal Mask? Mask { get; private set; }

    internal LayoutGroup? Layout { get; private set; }

    internal Selectable? Selectable { get; private set; }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    /// <summary>
    /// Adds a component that was set up beforehand. On a live node its creation callback runs at once.
    /// </summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component is Graphic && Graphic is not null)
            throw new InvalidOperationException($"\"{Path}\" already has a graphic.");
        component.Node = this;
        SetComponents([.. _components, component]);
        if (IsBeingDestroyed)
            component.MarkDestroyed();
        else
            component.Refresh();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? GetComponent(Type type) => Array.Find(_components, type.IsInstanceOfType);

    /// <summary>The component that a binding relies on, here or at a path; a missing one fails with its name.</summary>
    public T Get<T>(string path = "") where T : class =>
        this[path].GetComponent<T>()
        ?? throw new InvalidOperationException($"\"{this[path].Path}\" has no {typeof(T).Name}.");

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The matching components of this node and those below it, parents first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>The nearest matching component on this node or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    internal void Detach(Component component) => SetComponents([.. _components.Where(other => other != component)]);

    private void SetComponents(Component[] components)
    {
        _components = components;
        Graphic = GetComponent<Graphic>();
        Canvas = GetComponent<Canvas>();
        Group = GetComponent<CanvasGroup>();
        Mask = GetComponent<Mask>();
        Layout = GetComponent<LayoutGroup>();
        Selectable = GetComponent<Selectable>();
        Layout?.NoteLive();
        NoteChange();
    }
}
