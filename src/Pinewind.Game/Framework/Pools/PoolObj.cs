/*
 * Gives pooled behaviours their hooks for preloading, leaving and re-entering a pool, and returns
 * them through RecycleSelf.
 */
namespace Pinewind.Game;

/// <summary>Something that is parked and used again instead of destroyed.</summary>
public abstract class PoolObj : BehaviourEx
{
    public string PoolName { get; private set; } = "";

    internal bool IsParked { get; set; }

    public virtual void OnPreload() => Node.SetActive(false);

    /// <summary>
    /// RecycleSelf finds the pool by this name, so an override must call the base.
    /// </summary>
    public virtual void OnCreate(string poolName) => PoolName = poolName;

    public virtual void OnRecycle() { }

    public virtual void RecycleSelf(bool includeChild = false)
    {
        // Listed before this object is recycled, as an OnRecycle override may change what lies
        // beneath it.
        var children = includeChild ? Node.GetAllInChildren<PoolObj>().FindAll(child => child != this) : [];
        GameEntry.Pool.Recycle(PoolName, this);
        foreach (var child in children)
            GameEntry.Pool.Recycle(child.PoolName, child);
    }
}
