namespace Tarnix;

// What a combatant does in its turn, and what its debuffs do to it.
public partial class ActorAttr
{
    const float BlindHitRate = 0.1f;
    const int StunPerSkippedAct = 50;

    public BuffAttr? FindBLEED => findBuff(ActType.BLEED);
    public BuffAttr? FindPOISON => findBuff(ActType.POISON);
    public BuffAttr? FindSTUN => findBuff(ActType.STUN);
    public BuffAttr? FindSILENT => findBuff(ActType.SILENT);
    public BuffAttr? FindBLIND => findBuff(ActType.BLIND);

    static BtlPnlCtrl Screen => BattleMgr.Inst.btlPnl;

    /// <summary>The plain attack, followed by every skill that fires.</summary>
    public virtual List<ActInfo> getAct()
    {
        List<ActInfo> acts = [new ActInfo().setMelee(this)];
        if (FindSILENT is { isEffective: true } silence)
        {
            showDebuff(silence, "<#aaa>SILENT");
            sklList.ForEach(skl => skl.resetFlg = true);
        }
        else
        {
            foreach (var skl in sklList.Where(skl => skl.isEnabled || debugDoSkl))
            {
                if (skl.getNormalizedTrgRate() <= Rand.Value && !debugDoSkl)
                    continue;
                acts.Add(new ActInfo().setSkl(this, skl));
                skl.resetFlg = true;
            }
        }

        if (FindBLIND is { isEffective: true })
            acts.ForEach(act => act.nrmHitRate = BlindHitRate);
        return acts;
    }

    /// <summary>The tick at the end of a turn. True when poison dealt damage.</summary>
    public bool nextTurn()
    {
        if (!IsAlive)
            return false;
        sklList.ForEach(skl => skl.nextTurn());

        var poison = FindPOISON;
        bool poisoned = poison is { isEffective: true };
        if (poisoned)
            sufferFrom(poison!, poison!.buildup, "<#2a2>");
        foreach (var buff in buffList)
            buff.nextTurn(getDebuffResistFromActType(buff.actType));
        return poisoned;
    }

    /// <summary>A stunned combatant loses the act that it was about to make, which wears the stun down.</summary>
    public bool skipActIfStunned()
    {
        if (FindSTUN is not { isEffective: true } stun)
            return false;
        stun.decBuffVal(StunPerSkippedAct);
        showDebuff(stun, "<#cc0>STUN");
        return true;
    }

    public void bleedAfterAct()
    {
        if (FindBLEED is { isEffective: true } bleed)
            sufferFrom(bleed, bleed.buildup / 2, "<#f40>");
    }

    public int getDebuffResistFromActType(ActType type) => getStats(UtilityMgr.StrToEnum<Stats>("r" + type));

    /// <summary>Builds a debuff up. One that is already active is not strengthened.</summary>
    public void addBuff(ActType type, int buildup)
    {
        var buff = findBuff(type);
        if (buff is { isEffective: true })
            return;
        if (buff == null)
        {
            buffList.Add(buff = new BuffAttr());
            buff.setBuff(type, buildup);
            buildup = 0;
        }

        if (!buff.incBuffVal(buildup))
            return;
        var announcement = new PopupInfo { templateIndex = PopupInfo.SmallTemplate, lifetime = 1.2f, offset = new Vector2(0, -38) };
        Screen.showPopupOn(announcement.setTarget(this, type.ToString()));
    }

    /// <summary>The icons of the active debuffs.</summary>
    public string getBuffStr() => string.Concat(buffList.Where(buff => buff.isEffective).Select(buff => $"<sprite={buff.sprID}>"));

    BuffAttr? findBuff(ActType type) => buffList.Find(buff => buff.actType == type);

    void sufferFrom(BuffAttr debuff, int damage, string colorTag)
    {
        takeTrueDmg(damage);
        showDebuff(debuff, colorTag + damage);
    }

    void showDebuff(BuffAttr debuff, string text) =>
        Screen.showPopupOn(new PopupInfo().setDebuffDmg(this, $"<sprite={debuff.sprID}>{text}</color>"));
}
