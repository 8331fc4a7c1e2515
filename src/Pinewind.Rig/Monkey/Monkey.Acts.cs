namespace Pinewind.Rig;

public sealed partial class Monkey
{
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromHours(30);

    private Vector2 AnyPixel => new(_dice.NextSingle() * Screen.Size.X, _dice.NextSingle() * Screen.Size.Y);

    private void TapAnywhere() => _game.Tap(AnyPixel);

    /// <summary>Random pixels seldom find a small button, so half the taps go to one that can be pressed now.</summary>
    private void TapAControl()
    {
        var controls = GameEntry
            .UI.GetUIRoot()
            .GetAllInChildren<Control>()
            .Where(control => control is { Interactable: true, ActiveInHierarchy: true } and not ScrollView)
            .ToList();
        if (controls.Count == 0 || InterfaceAudit.Probe(controls[_dice.Next(controls.Count)]) is not { } pixel)
            TapAnywhere();
        else
            _game.Tap(pixel);
    }

    private void DoubleTap()
    {
        var pixel = AnyPixel;
        _game.Runtime.Input.Press(pixel);
        _game.Runtime.Input.Release(pixel);
        _game.Step();
        _game.Tap(pixel);
    }

    private void Drag() => _game.Drag(AnyPixel, AnyPixel, frames: 1 + _dice.Next(10));

    private void TurnTheWheel()
    {
        _game.Runtime.Input.Move(AnyPixel);
        _game.Runtime.Input.Scroll(_dice.Next(-3, 4));
        _game.Step();
    }

    private void Wait() => _game.Run(_dice.NextDouble() < 0.9 ? _dice.NextDouble() * 3 : _dice.NextDouble() * 90);

    private void Resize()
    {
        _game.Runtime.ScreenSize = WindowSizes[_dice.Next(WindowSizes.Length)];
        _game.Step();
    }

    private void Minimise() => _game.StayAway(Absence());

    private void Relaunch()
    {
        _game.Relaunch(Absence());
        Reconfigure();
    }

    /// <summary>The developer panel's orders end the game, as closing the window does; a player starts it again.</summary>
    private void StartAgainIfQuit()
    {
        if (_game.Runtime.IsQuitRequested)
            Relaunch();
    }

    private void KillAndRelaunch()
    {
        _game.KillAndRelaunch(Absence());
        Reconfigure();
    }

    /// <summary>Forwards across midnights, or back, as when the player sets the device's clock.</summary>
    private void JumpTheClock()
    {
        _game.Clock.Now += TimeSpan.FromHours((_dice.NextDouble() - 0.3) * 60);
        _game.Step();
    }

    /// <summary>Through the main screen's chooser, when it is in view and the other school is open.</summary>
    private void SwitchMaps()
    {
        var other = 3 - GameEntry.GM.MapIndex;
        if (
            GameEntry.Data.GetHonour(1) < DataManager.SecondMapHonour
            || GameEntry.UI.GetUI<UIMain>() is not { btnSwitchMap: var chooser }
            || InterfaceAudit.Probe(chooser) is not { } pixel
        )
        {
            TapAnywhere();
            return;
        }
        _game.Tap(pixel);
        _game.Run(0.5);
        if (
            GameEntry.UI.GetUI<UISwitchMap>() is { } panel
            && InterfaceAudit.Probe(panel.Items[other - 1].btnGo) is { } go
        )
        {
            _game.Tap(go);
            MapSwitches++;
        }
    }

    private TimeSpan Absence() =>
        _dice.NextDouble() < 0.7 ? TimeSpan.FromMinutes(_dice.Next(1, 20)) : LongestAbsence * _dice.NextDouble();

    /// <summary>The switches come from a file that a launch reads again.</summary>
    private void Reconfigure() => GameEntry.Config.Test.AdOpen = _plan.AdOpen;
}
