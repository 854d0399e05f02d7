namespace Quillon.Engine.Widgets;

/// <summary>Toggles of which exactly one stays on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    bool mIsOn;

    /// <summary>Raised for a change by the player or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Raised for every change, silent ones too: for whatever shows the state.</summary>
    public event Action<bool>? Shown;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => mIsOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    protected override void OnClick()
    {
        IsOn = !IsOn || Group is not null;
        base.OnClick();
    }

    protected override void OnDestroy() => Group = null;

    void Set(bool isOn, bool notify)
    {
        if (mIsOn == isOn)
            return;
        mIsOn = isOn;
        foreach (var other in isOn && Group is not null ? Group.Members.FindAll(member => member != this) : [])
            other.Set(false, notify);
        Shown?.Invoke(isOn);
        if (notify)
            ValueChanged?.Invoke(isOn);
    }
}
