/*
 * Plays one act for the InBattle routine: doAct shows a skill's banner, gets the targets from
 * getTarget and passes them to heal or attack, which change HP, show popups and effects and write
 * the log. For each blow hits decides whether it lands, and strike applies it and pays through
 * dropReward when an enemy falls. No wait lies between choosing the targets and checking whether a
 * side has fallen, so the targets can't go stale. Fast mode touches only waits, animations and the
 * skill's sound and banner time.
 */
namespace Tarnix;

// One act, from its banner to its line in the log.
public sealed partial class BattleMgr
{
    // Positions in the order in which a combatant in the left, middle or right column looks for its target.
    static readonly int[][] SingleOrder = [[0, 3, 1, 4, 2, 5], [1, 4, 2, 0, 5, 3], [2, 5, 1, 4, 0, 3]];
    /// <summary>
    /// getTarget cuts this order into pairs, so each column must stay together: 0 with 3, 1 with 4,
    /// 2 with 5. SingleOrder can't stand in for it, because its middle entry would pair 2 with 0.
    /// </summary>
    static readonly int[][] ColumnOrder = [[0, 3, 1, 4, 2, 5], [1, 4, 2, 5, 0, 3], [2, 5, 1, 4, 0, 3]];
    static readonly int[] PositionOrder = [0, 1, 2, 3, 4, 5];

    /// <summary>The edge that A's speed gives it over B, from -<paramref name="coef"/> to <paramref name="coef"/>.</summary>
    public static float calcSpdBonus(float spdA, float spdB, float coef) => spdA + spdB == 0 ? 0 : (spdA - spdB) / (spdA + spdB) * coef;

    public IEnumerable<Wait> doAct(ActInfo act)
    {
        var owner = act.owner;
        if (act.isSkl)
        {
            yield return wait(0.1f);
            btlPnl.showSklMsg(owner.actorType, owner.pos, act.actName, IsFast ? 0.2f : 1);
            animate(owner, AnimType.Aura);
            if (!IsFast)
                AudioMgr.Inst.requestSfx(owner.IsPlayer ? SfxType.PlayerSkill : SfxType.EnemySkill, withThrottle: true);
            yield return wait(0.5f);
        }

        var targets = getTarget(owner, act.targetType, act.rangeType);
        animate(owner, AnimType.Attack);
        if (act.IsHeal)
            heal(act, targets);
        else
            attack(act, targets);
        refreshBtlers();

        // Once a side has fallen, enter stops the running routines, the waiting InBattle among
        // them, so the turn's remaining acts and the bleed after this one no longer happen.
        if (checkAlive())
            yield return wait(0.1f);
        else
            enter(BtlState.BattleEnd);
    }

    public List<ActorAttr> getTarget(ActorAttr owner, TargetType targetType, RangeType rangeType)
    {
        if (targetType == TargetType.Self)
            return [owner];

        // Both sides of the comparison flip together, so an enemy's Friend is the enemy side and
        // its foe the party. The list is a copy, which callers may change without touching the
        // battle.
        List<ActorAttr> pool = owner.IsPlayer == (targetType == TargetType.Friend) ? [.. crntPlayer] : [.. crntEnemy];
        var living = pool.FindAll(actor => actor.IsAlive);
        int[] orderFrom(int[][] orders) => owner.pos is >= 0 and <= 5 ? orders[owner.pos % 3] : PositionOrder;
        // Takes the first group with anyone alive and leaves its fallen out. A column attack from
        // position 4 uses entry 4 % 3 = 1 and tries 1 and 4, then 2 and 5, then 0 and 3; if only 5
        // lives, the result is 5 alone.
        List<ActorAttr> firstGroup(int[] order, int size) => order.Chunk(size)
            .Select(group => group.Select(pos => pool.FindLast(actor => actor.pos == pos)).OfType<ActorAttr>().Where(actor => actor.IsAlive).ToList())
            .FirstOrDefault(group => group.Count > 0, []);

        // All returns the whole side with its fallen, so callers must test IsAlive themselves.
        // Random and LowHP drop to the empty list when nobody is alive to choose from.
        return rangeType switch
        {
            RangeType.Single => firstGroup(orderFrom(SingleOrder), 1),
            RangeType.Clm => firstGroup(orderFrom(ColumnOrder), 2),
            RangeType.Row => firstGroup(PositionOrder, 3),
            RangeType.All => pool,
            RangeType.Random when living.Count > 0 => [Rand.Pick(living)],
            RangeType.LowHP when living.Count > 0 => [living.MinBy(actor => actor.getHPRate())!],
            _ => [],
        };
    }

    public void playSFX(ActInfo act)
    {
        // The arms are tried from the top, so an act named above the slash arm keeps its own sound
        // even if its value is not below BLEED.
        SfxType? sound = (ActType)act.fxID switch
        {
            ActType.None => null,
            ActType.THRUST => SfxType.ThrustDamage,
            ActType.HEAL => SfxType.Heal,
            ActType.SLASH or >= ActType.BLEED => SfxType.SlashDamage,
            _ => SfxType.StrikeDamage,
        };
        if (sound != null)
            AudioMgr.Inst.requestSfx(sound.Value, withThrottle: true);
    }

    public void DmgLog(ActorAttr owner, List<ActorAttr> targets, int total) =>
        logAct(owner, targets, "UI_GiveDamage", "UI_GiveDamageTotal", "UI_Foe", $"<#fff>{total}</color>");

    public void HealLog(ActorAttr owner, List<ActorAttr> targets, int total) =>
        logAct(owner, targets, "UI_Healed", "UI_HealedTotal", "UI_Friend", total.ToString());

    public void EvadeLog(ActorAttr owner) => Log(formatLang("UI_AttackMissed", owner.getColoredName()));

    static bool hits(ActInfo act, ActorAttr target)
    {
        float aim = act.owner.getStatsWithCoef(Stats.HIT, 4);
        // The sum isn't clamped. An aim of 80 against an EVA of 20 gives 0.8; speeds of 30 against
        // 10 add 20 / 40 = 0.5, and 1.3 is a sure hit at a rate of 1. With the speeds swapped it
        // is 0.3.
        float chance = aim / (aim + target.getStats(Stats.EVA)) + calcSpdBonus(act.owner.getStats(Stats.SPD), target.getStats(Stats.SPD), 1);
        return Rand.Value <= chance * act.nrmHitRate;
    }

    void heal(ActInfo act, List<ActorAttr> targets)
    {
        int total = 0;
        foreach (var target in targets.Where(target => target.IsAlive))
        {
            target.healHP(act.getHealVal());
            // Counts the act's heal value for each living target, whatever HP the target was
            // missing.
            total = UtilityMgr.SumInt(total, act.getHealVal());
            btlPnl.showPopupOn(new PopupInfo().setHeal(target, act.getHealVal()));
            btlPnl.showFxOn(target.actorType, act.fxID, target.pos);
            playSFX(act);
        }

        HealLog(act.owner, targets, total);
    }

    void attack(ActInfo act, List<ActorAttr> targets)
    {
        int total = 0;
        PopupInfo? lastHit = null;
        foreach (var target in targets.Where(target => target.IsAlive))
        {
            if (hits(act, target))
            {
                lastHit = strike(act, target);
                total = UtilityMgr.SumInt(total, lastHit.totalDmg);
            }
            else
            {
                btlPnl.showPopupOn(new PopupInfo().setMiss(target, "<#aaa>Evade</color>"));
                EvadeLog(act.owner);
            }
        }

        // Misses and blows without damage end here and leave no damage line.
        if (total <= 0)
            return;
        DmgLog(act.owner, targets, total);
        // A total above 0 needs at least one strike, so lastHit is set, and with a single target
        // it is that target's hit.
        if (targets is [EnemyAttr enemy] && lastHit!.hasEffective)
            Log(formatLang("Battle_isWeak", enemy.actorName, lastHit.getEffectiveActStr()));
    }

    PopupInfo strike(ActInfo act, ActorAttr target)
    {
        // Damage comes first because the kill is read from IsAlive afterwards. Only living targets
        // get here, so a fallen enemy isn't paid for twice.
        var popup = target.takeDmg(act);
        if (target is EnemyAttr { IsAlive: false } fallen)
            dropReward(fallen);
        playSFX(act);
        btlPnl.showFxOn(target.actorType, act.fxID, target.pos);
        animate(target, AnimType.TakeDmg);
        btlPnl.showPopupOn(popup);
        return popup;
    }

    void animate(ActorAttr actor, AnimType anim)
    {
        if (!IsFast)
            btlPnl.animBtler(actor.actorType, actor.pos, anim);
    }

    /// <summary>
    /// Only a list of exactly one names its target. Longer lists, and an empty one, use the word
    /// for the side; fallen members returned for All count towards the length.
    /// </summary>
    void logAct(ActorAttr owner, List<ActorAttr> targets, string oneKey, string manyKey, string sideKey, string amount) => Log(targets is [var only]
        ? formatLang(oneKey, owner.getColoredName(), only.getColoredName(), amount)
        : formatLang(manyKey, owner.getColoredName(), getLang(sideKey), amount));
}
