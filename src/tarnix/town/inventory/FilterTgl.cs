namespace Tarnix;

/// <summary>One type, material or suffix in the inventory's filter.</summary>
public sealed class FilterTgl(SlotCondition condition) : LitSwitch(Labels.Small(condition.Label()))
{
    public readonly SlotCondition condition = condition;

    public bool isOn
    {
        get;
        set => setCG(field = value);
    }

    public void setCG(bool isOn) => light(isOn);

    protected override void OnStart() => Bind(OnClick, () => isOn = !isOn);
}
