namespace Tarnix;

/// <summary>One bonus of an add-on slot: a percentage of a main stat, or a skill. It is on while the slot's add-on meets its condition.</summary>
public sealed class SlotAttr
{
    public int slot;
    public SlotCondition condition;
    public string bonusStr = "";
    public Stats stats;
    public int val;
    public string sklID = "";
    public bool isSkl;
    public bool isOn;

    public SlotAttr setAttr(int slot, SlotCondition sc, Stats stats, int val)
    {
        (this.slot, condition, this.stats, this.val, bonusStr) = (slot, sc, stats, val, $"{stats} +{val}%");
        return this;
    }

    public SlotAttr setAttr(int slot, SlotCondition sc, string sklID, string sklName)
    {
        (this.slot, condition, this.sklID, bonusStr, isSkl) = (slot, sc, sklID, sklName, true);
        return this;
    }

    public string getDesStr() => $"[{condition.Label()}] {bonusStr}";
}
