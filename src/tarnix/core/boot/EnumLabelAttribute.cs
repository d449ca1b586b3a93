namespace Tarnix;

/// <summary>Says which enumeration indexes an array, so that a tool can label its entries. It has no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumLabelAttribute(Type enumType) : Attribute
{
    public Type EnumType { get; } = enumType;

    public string[] EnumNames => Enum.GetNames(EnumType);
}
