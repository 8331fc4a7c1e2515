using System.Reflection;

namespace Pinewind.Engine;

/// <summary>Adds its assets to the library. Every class with this interface is found when the game starts.</summary>
public interface IAssetSource
{
    void Register(AssetLibrary assets);
}

/// <summary>Recipes for assets, by type and name. Nothing is made until it is asked for.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<(Type, string), Func<object>> _recipes = [];
    private readonly Dictionary<(Type, string), object> _shared = [];

    public void AddSourcesOf(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IAssetSource)))
                ((IAssetSource)Activator.CreateInstance(type)!).Register(this);
    }

    public void Add<T>(string name, Func<T> make)
        where T : class => _recipes.Add((typeof(T), name), make);

    public bool Has<T>(string name) => _recipes.ContainsKey((typeof(T), name));

    public IEnumerable<string> Names<T>() =>
        _recipes.Keys.Where(key => key.Item1 == typeof(T)).Select(key => key.Item2);

    /// <summary>A new copy, as of a template, a scene or a tree.</summary>
    public T Make<T>(string name)
        where T : class =>
        _recipes.TryGetValue((typeof(T), name), out var make)
            ? (T)make()
            : throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");

    /// <summary>The copy that all users share, as of a sprite or a sound; null when there is no such asset.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (!_shared.TryGetValue((typeof(T), name), out var asset) && Has<T>(name))
            _shared[(typeof(T), name)] = asset = Make<T>(name);
        return (T?)asset;
    }
}
