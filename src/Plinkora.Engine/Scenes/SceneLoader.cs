namespace Plinkora.Engine.Scenes;

/// <summary>Holds the one current scene, and swaps it at the end of the frame in which another was asked for.</summary>
public sealed class SceneLoader(Node layer)
{
    readonly List<(string Name, Func<Node> Create)> scenes = [];
    int? requested;

    public Node? Current { get; private set; }

    /// <summary>The current scene's place in the order of registration; -1 before the first is loaded.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public string CurrentName => CurrentIndex < 0 ? "" : scenes[CurrentIndex].Name;

    public void Register(string name, Func<Node> create) => scenes.Add((name, create));

    public void Load(int index) => requested = index;

    public void Load(string name)
    {
        var index = scenes.FindIndex(scene => scene.Name == name);
        Load(index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)));
    }

    public void Reload() => Load(CurrentIndex);

    internal void LoadRequested()
    {
        if (requested is not { } index)
            return;
        requested = null;
        Current?.Destroy();
        CurrentIndex = index;
        Current = scenes[index].Create().Named(CurrentName).Stretched();
        layer.Add(Current);
    }
}
