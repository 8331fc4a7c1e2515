namespace Pinewind.Engine;

/// <summary>On or off. Of the toggles in one group at most one is on, and a tap never switches that one off.</summary>
public class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Widget? OnLook
    {
        get;
        init => Add(field = value!).SetActive(_isOn);
    }

    /// <summary>Shown while the toggle is off.</summary>
    public Widget? OffLook
    {
        get;
        init => Add(field = value!).SetActive(!_isOn);
    }

    /// <summary>Toggles that name the same node above them form a group.</summary>
    public Node? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool isOn) => Switch(isOn, notify: false);

    protected internal override void OnTap()
    {
        IsOn = Group is not null || !IsOn;
        base.OnTap();
    }

    private void Switch(bool isOn, bool notify)
    {
        if (_isOn == isOn || IsDestroyed)
            return;

        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
        if (isOn && Group is not null)
            foreach (var other in Group.GetAllInChildren<Toggle>(includeInactive: true))
                if (other != this && other.Group == Group)
                    other.Switch(false, notify);
        if (notify)
            Changed?.Invoke(isOn);
    }
}

public static class ToggleBuilding
{
    /// <summary>Makes the toggles now in this widget one group.</summary>
    public static T AsToggleGroup<T>(this T widget)
        where T : Widget
    {
        foreach (var toggle in widget.GetAllInChildren<Toggle>(includeInactive: true))
            toggle.Group = widget;
        return widget;
    }
}
