namespace Pinewind.Game;

/// <summary>Everything that a guide's finger may do, by the names that the scripts use.</summary>
public static class GuideHandlers
{
    private static readonly Handler[] All =
    [
        Of<MyButton>(nameof(MyButton.Click), button => button.Click()),
        Of<UIBtnUpgrade>(nameof(UIBtnUpgrade.OnUpgradeClick), button => button.OnUpgradeClick()),
        Of<UIBtnUnlock>(nameof(UIBtnUnlock.OnUnlockClick), button => button.OnUnlockClick()),
        Of<InteractiveBuilding>(nameof(InteractiveBuilding.OpenUI), building => building.OpenUI()),
        Of<InteractiveBuilding>(nameof(InteractiveBuilding.DoUnlock), building => building.DoUnlock()),
        Of<Marketing>(nameof(Marketing.OpenUI), _ => Marketing.OpenUI()),
        Of<SpringSystem>(nameof(SpringSystem.OpenUI), spring => spring.OpenUI()),
        Of<MapTips>(nameof(MapTips.GetReward), pickUp => pickUp.GetReward()),
        Of<UIAdventure>(nameof(UIAdventure.OnTrainFreeClick), adventure => adventure.OnTrainFreeClick()),
    ];

    /// <summary>The operation on the nearest of the target and its parents that has that class, or else why there is none.</summary>
    public static Action? Bind(string className, string apiName, Node target, out string error)
    {
        var handler = Array.Find(All, row => row.ClassName == className && row.ApiName == apiName);
        error =
            handler is not null ? $"不存在包含{className}的对象"
            : Array.Exists(All, row => row.ClassName == className) ? $"{className}中不存在名为:{apiName}的接口"
            : $"不存在名为:{className}的类";
        return handler?.Bind(target);
    }

    private static Handler Of<T>(string apiName, Action<T> run)
        where T : class =>
        new(typeof(T).Name, apiName, target => target.GetInParents<T>() is { } carrier ? () => run(carrier) : null);

    private sealed record Handler(string ClassName, string ApiName, Func<Node, Action?> Bind);
}
