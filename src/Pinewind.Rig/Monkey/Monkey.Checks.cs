namespace Pinewind.Rig;

public sealed partial class Monkey
{
    /// <summary>A guide's mask or a stopped clock may outlast an action, but not this many game-side seconds of them.</summary>
    private const double Patience = 120;

    private double? _maskedSince,
        _frozenSince;

    /// <summary>Frames run, in seconds; unlike the wall clock, they never jump.</summary>
    private double _played;

    /// <exception cref="RigException">Something happened that must never happen.</exception>
    private void Check()
    {
        _game.Log.ThrowIfErrors();
        CheckPurses();
        // What the game writes, the launch's copy must take, and every kind of it must be checked before it does.
        if (UserData.Shapes.FindUnvouched(_game.Store.Values) is { } key)
            throw new RigException(
                $"The save's \"{key}\" holds what no shape declares: {SavedValues.Quote(_game.Store.Values[key])}"
            );
        foreach (var panel in GameEntry.UI.GetUIRoot().Children.ToArray())
            if (panel.ActiveSelf && panel.Get<UIBase>() is { } open)
                PanelsSeen.Add(open.GetType().Name);

        var isGuiding = GameEntry.Guide.IsInGuide || GameEntry.GM.IsLoading;
        var isMasked = GameEntry.UI.GetUI<UIGuideMask>() is { Root.ActiveSelf: true } && !isGuiding;
        Since(ref _maskedSince, isMasked, "A guide's mask stays up with no guide running");

        var isDozing = GameEntry.UI.GetUI<UIOfflineLongTime>() is not null;
        Since(ref _frozenSince, Time.Scale == 0 && !isGuiding && !isDozing, "Time stands still with no guide running");
    }

    private void CheckPurses()
    {
        var data = GameEntry.Data;
        (string Name, double Amount)[] purses =
        [
            ("money on the first map", data.GetMoney(1)),
            ("money on the second map", data.GetMoney(2)),
            ("honour on the first map", data.GetHonour(1)),
            ("honour on the second map", data.GetHonour(2)),
            ("diamonds", data.Diamond),
            ("spring water", data.Spring),
            ("sage fruit", data.Sage),
            ("dragon pearls", data.DP),
        ];
        foreach (var (name, amount) in purses)
            if (amount < 0 || double.IsNaN(amount))
                throw new RigException($"The {name} came to {amount}");
    }

    private void Since(ref double? since, bool isAmiss, string what)
    {
        if (!isAmiss)
        {
            since = null;
            return;
        }
        since ??= _played;
        if (_played - since.Value > Patience)
            throw new RigException(what);
    }
}
