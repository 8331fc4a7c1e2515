namespace Pinewind.Game;

/// <summary>The bag that keeps a student's bed.</summary>
public sealed class Bag : PoolObj
{
    public required Node[] objBag { get; init; }

    public override void OnCreate(string poolName)
    {
        base.OnCreate(poolName);
        objBag.ShowOnly(Dice.Looks.Range(0, objBag.Length));
    }
}
