namespace Pellora.Runtime.UI.Controls;

/// <summary>A control that a click switches on or off, showing one of two nodes for its state.</summary>
public sealed class Toggle : Selectable, IClickHandler
{
    private bool _isOn;

    public Signal<bool> ValueChanged { get; } = new();

    public Node? OnLook { get; set; }

    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetWithoutNotice(value);
            if (value && Node is { ActiveInHierarchy: true })
                Group?.SwitchOffAllBut(this);
            ValueChanged.Invoke(value);
        }
    }

    private ToggleGroup? Group => Node.GetComponentInParent<ToggleGroup>();

    public void SetWithoutNotice(bool isOn)
    {
        _isOn = isOn;
        OnLook?.Active = isOn;
        OffLook?.Active = !isOn;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !(IsOn && Group is { AllowsNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnEnable() => SetWithoutNotice(_isOn);
}

/// <summary>Lets only one of the toggles below its node be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.GetComponentsInChildren<Toggle>(includeInactive: true).Except([chosen]))
            toggle.IsOn = false;
    }
}
