namespace Pinewind.Game;

/// <summary>A piece of a panel with rules and events of its own; <see cref="Theme.Cell"/> puts one in a layout.</summary>
public abstract class UICell : BehaviourEx
{
    public Widget Root => (Widget)Node;

    protected internal abstract Widget Build();
}

/// <summary>A pooled piece of the interface, such as the row of a list. Its pool is named after its class.</summary>
public abstract class PooledCell : PoolObj
{
    public Widget Root => (Widget)Node;

    protected abstract Widget Build();

    private sealed class Templates : IAssetSource
    {
        public void Register(AssetLibrary assets)
        {
            foreach (var type in typeof(PooledCell).Assembly.GetTypes())
                if (!type.IsAbstract && type.IsSubclassOf(typeof(PooledCell)))
                    assets.Add<Node>(type.Name, () => Make(type));
        }

        private static Widget Make(Type type)
        {
            var cell = (PooledCell)Activator.CreateInstance(type)!;
            return cell.Build().With(cell);
        }
    }
}

public static class PooledCells
{
    /// <summary>Returns every row of a list to its pool.</summary>
    public static void RecycleRows(this Widget list)
    {
        foreach (var row in list.Children.ToArray())
            row.Get<PooledCell>()?.RecycleSelf();
    }
}
