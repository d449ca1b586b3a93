namespace Tarnix;

// How an act that hits is resolved against its target.
public partial class ActorAttr
{
    /// <summary>
    /// Critical, defence, resistances and guard, in that order. The act's values are worn down in place, so each further
    /// target of the same act meets what the one before left of them.
    /// </summary>
    public virtual PopupInfo takeDmg(ActInfo act)
    {
        var popup = new PopupInfo().setTarget(this, "");
        bool isCritical = rollCritical(act);
        applyDefence(act);
        int total = applyResistances(act, popup);
        if (BattleMgr.btlDebugLogFlag)
            Log.Info($"{act.owner.actorName} -> {actorName}: critical {isCritical}, values [{string.Join(", ", act.actTypeVal)}], total {total}");
        if (total < 0)
            return absorb(act, popup, -total);

        int guard = getStats(Stats.GRD);
        bool isGuarded = guard >= 1 && Rand.Value < guard / 100f;
        if (isGuarded)
            total /= 4;
        takeTrueDmg(total);

        popup.totalDmg = total;
        popup.popup = total.ToString();
        if (popup.hasEffective)
            (popup.info, popup.popup) = (popup.getEffectiveIconStr(), "<#f80><size=120%>" + total);
        if (isCritical)
            popup.popup = $"<#ff0>{popup.popup} !";
        if (isGuarded)
            popup.info = "<#06f>Guard</color>\n" + popup.info;
        return popup;
    }

    /// <summary>What a resistance leaves of a value: at least 1, unless it can be absorbed, when it may turn negative.</summary>
    public virtual int getResistedDmg(int dmg, Stats stats, bool canAbsorb)
    {
        float factor = 1 - getStats(stats) / 100f;
        return canAbsorb ? Rounding.Ceil(factor * dmg) : Math.Max(1, Rounding.Ceil(Math.Max(0, factor) * dmg));
    }

    bool rollCritical(ActInfo act)
    {
        int attackerSpd = act.owner.getStats(Stats.SPD), ownSpd = getStats(Stats.SPD);
        float chance = act.getNrmCritRate() + BattleMgr.calcSpdBonus(attackerSpd, ownSpd, 0.5f);
        if (Rand.Value > chance || attackerSpd + ownSpd == 0)
            return false;
        for (var type = ActType.SLASH; type <= ActType.DARK; type++)
            act[type] = Rounding.Ceil(act.getNrmCritDmgRate() * act[type]);
        return true;
    }

    void applyDefence(ActInfo act)
    {
        int defence = getStatsWithCoef(Stats.DEF, 1);
        for (var type = ActType.SLASH; type <= ActType.THRUST; type++)
        {
            if (act[type] != 0)
                act[type] = act[type] > defence ? act[type] - defence : Rand.Range(1, Math.Max(act[type] / 10, 10));
        }
    }

    int applyResistances(ActInfo act, PopupInfo popup)
    {
        int total = 0;
        for (var type = ActType.SLASH; type <= ActType.BLIND; type++)
        {
            if (act[type] == 0)
                continue;

            int resistance = getStats(type.Resistance());
            int value = getResistedDmg(act[type], type.Resistance(), canAbsorb: ActIsMagic(type));
            if (ActIsDebuff(type))
                addBuff(type, value);
            else
                total = UtilityMgr.SumInt(total, value);

            // An absorbed value goes on as it was; turned negative, it would heal the next target too.
            if (!(ActIsMagic(type) && resistance > 100))
                act[type] = value;
            (resistance switch { > 100 => popup.absorb, > 0 => popup.resist, < 0 => popup.effective, 0 => null })?.Add(type);
        }

        return total;
    }

    PopupInfo absorb(ActInfo act, PopupInfo popup, int amount)
    {
        healHP(amount);
        popup.setAbsorb(this, amount);
        Screen.showFxOn(actorType, act.fxID, pos);
        BattleMgr.Inst.Log($"{getColoredName()} は {popup.getAbsorbStr()}を吸収した <#4f0> +{amount}</color>");
        return popup;
    }
}
