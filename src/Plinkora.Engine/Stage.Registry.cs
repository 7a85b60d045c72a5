namespace Plinkora.Engine;

public partial class Stage
{
    readonly Dictionary<Type, object> registry = [];

    /// <summary>The one object of its type on this stage, made on first use. A node joins the overlay.</summary>
    /// <param name="setUp">Runs once, when the new object can already be found by what it calls.</param>
    public T Shared<T>(Action<T>? setUp = null)
        where T : class, new()
    {
        if (Published<T>() is { } existing)
            return existing;
        var made = new T();
        registry[typeof(T)] = made;
        if (made is Node node)
            Overlay.Add(node);
        setUp?.Invoke(made);
        return made;
    }

    /// <summary>The object that is shared or published under this type, if there is one right now.</summary>
    public T? Published<T>()
        where T : class => registry.GetValueOrDefault(typeof(T)) as T;

    internal void Publish<T>(T node)
        where T : Node
    {
        registry[typeof(T)] = node;
        node.Destroyed += () =>
        {
            if (Published<T>() == node)
                registry.Remove(typeof(T));
        };
    }
}
