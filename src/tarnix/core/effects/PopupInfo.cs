namespace Tarnix;

public enum PopupType { Stay, Jump, Upper }

/// <summary>One floating battle text, and what the hit behind it did.</summary>
public sealed class PopupInfo
{
    public const int StandardTemplate = 0, SmallTemplate = 1;

    public ActorType actorType;
    public int templateIndex;
    public int pos;
    public string popup = "";

    /// <summary>The small line above the main text.</summary>
    public string info = "";

    /// <summary>The main text's font size; 0 keeps the template's.</summary>
    public float size;
    public float lifetime = 0.6f;
    public float delay;
    public PopupType popupType;

    /// <summary>Added to the place, in canvas units; y is up.</summary>
    public Vector2 offset;

    /// <summary>The act types that the target is weak to, resists, and absorbs.</summary>
    public readonly List<ActType> effective = [], resist = [], absorb = [];
    public bool isAbsorb;
    public int totalDmg;

    public bool hasEffective => effective.Count > 0;

    public PopupInfo setTarget(ActorAttr actor, string text)
    {
        (actorType, pos, popup) = (actor.actorType, actor.pos, text);
        return this;
    }

    public PopupInfo setDebuffDmg(ActorAttr actor, string text)
    {
        (size, lifetime, popupType) = (9, 1.2f, PopupType.Upper);
        return setTarget(actor, text);
    }

    public PopupInfo setMiss(ActorAttr actor, string text)
    {
        size = 9;
        return setTarget(actor, text);
    }

    public PopupInfo setHeal(ActorAttr actor, int amount)
    {
        info = "Heal";
        return setTarget(actor, "<#4f0>+ " + amount);
    }

    public PopupInfo setAbsorb(ActorAttr actor, int amount)
    {
        setHeal(actor, amount);
        (info, isAbsorb) = (getAbsorbIconStr(), true);
        return this;
    }

    public string getAbsorbIconStr() => icons(absorb);

    public string getEffectiveIconStr() => icons(effective);

    public string getAbsorbStr() => names(absorb);

    public string getEffectiveActStr() => names(effective);

    static string icons(List<ActType> types) => $"<size=160%>{string.Concat(types.Select(type => $"<sprite={AssetSpr.Of(type)}>"))}</size>";

    static string names(List<ActType> types) => string.Join("/", types.Select(type => getLang("Act_" + type)));
}
