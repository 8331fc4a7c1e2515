using static Pinewind.Engine.Composites;

namespace Pinewind.Content;

/// <summary>The words that the guides are written in. A target is the name of a node.</summary>
internal static class Script
{
    /// <summary>Counts as clear from its first step, so the game must be whole wherever a quit cuts it short.</summary>
    public static TreeTask Guide(GuideID id, params TreeTask[] steps) =>
        Sequence([new GuideStart(id), .. steps, new CompleteGuide(id)]);

    /// <summary>Starts over after a quit.</summary>
    public static TreeTask InsistentGuide(GuideID id, params TreeTask[] steps) =>
        Sequence([new GuideStart(id) { CompleteImmediate = false }, .. steps, new CompleteGuide(id)]);

    public static TreeTask Say(Narrator who, params string[] keys) =>
        new ShowDialog([.. keys.Select(key => ((int)who, key))]);

    /// <summary>Speaks about something on the map or the screen, and leaves it in sight.</summary>
    /// <param name="target">The name of a node, as for a finger.</param>
    /// <param name="lines">What is said, a message each.</param>
    public static TreeTask SayAbout(string target, Narrator who, params string[] lines) =>
        SayAbout(() => TargetStep.Find(target), who, lines);

    public static TreeTask SayAbout(Func<Node?> thing, Narrator who, params string[] lines) =>
        SayAboutAll(() => [thing()], who, lines);

    /// <summary>Speaks of several things at once, all of which it leaves in sight.</summary>
    public static TreeTask SayAboutAll(Func<IEnumerable<Node?>> things, Narrator who, params string[] lines) =>
        new ShowDialog([.. lines.Select(line => ((int)who, line))]) { about = things };

    /// <summary>Speaks while the school stands still, so that the player misses nothing.</summary>
    public static TreeTask Interrupt(params (Narrator Who, string Key)[] lines) =>
        new ShowDialog([.. lines.Select(line => ((int)line.Who, line.Key))]) { needPauseGame = true };

    public static TreeTask FlyTo(string place) => new Move2Pos(place, CameraManager.FocusSize);

    public static TreeTask Tap(string button) => Finger<MyButton>(button, nameof(MyButton.Click));

    public static TreeTask TapIfShown(string button) => If(Shows(button), Tap(button));

    public static TreeTask Close<TPanel>()
        where TPanel : UIWindow => Sequence(TapToLeave($"Close{typeof(TPanel).Name}"), new Linger(0.3f));

    /// <summary>Dims nothing, so the player can look the panel over first.</summary>
    public static TreeTask TapToLeave(string button) =>
        new ShowUIFinger(button, nameof(MyButton), nameof(MyButton.Click))
        {
            maskType = UIFingerType.None,
            animIndex = 2,
        };

    /// <summary>Has an upgrade bought, unless the player could not have it.</summary>
    public static TreeTask Buy(string button) =>
        If(
            CanBuy(button),
            Sequence(Finger<UIBtnUpgrade>(button, nameof(UIBtnUpgrade.OnUpgradeClick)), new Linger(0.5f))
        );

    public static TreeTask TapOnMap<T>(string place, string operation) =>
        new ShowUIFinger(place, typeof(T).Name, operation) { isWorldPoint = true, animIndex = 2 };

    public static TreeTask Enter(string building) =>
        TapOnMap<InteractiveBuilding>(building, nameof(InteractiveBuilding.OpenUI));

    /// <summary>Has a building bought, and waits while it goes up.</summary>
    public static TreeTask Build(string building) =>
        If(
            Not(IsBuilt(building)),
            Sequence(TapOnMap<InteractiveBuilding>(building, nameof(InteractiveBuilding.DoUnlock)), new Linger(1.8f))
        );

    public static TreeTask Collect(MapTipsType type)
    {
        var pickUp = $"MapTips_{type}";
        return If(
            new Check(() => TargetStep.Find(pickUp)?.Get<MapTips>() is { transIcon.ActiveSelf: true }),
            Sequence(TapOnMap<MapTips>(pickUp, nameof(MapTips.GetReward)), new Linger(1.2f))
        );
    }

    public static TreeTask Shows(string target) => new Check(() => TargetStep.Find(target) is not null);

    public static TreeTask IsBuilt(string building) =>
        new Check(() => TargetStep.Find(building)?.Get<InteractiveBuilding>() is { IsUnlock: true });

    public static TreeTask CanBuy(string button) =>
        new Check(() => TargetStep.Find(button) is PriceButton { CanBuy: true });

    public static TreeTask Finger<T>(string target, string operation) =>
        new ShowUIFinger(target, typeof(T).Name, operation);
}
