// Hints to an inspector on how a field is shown and edited. The game itself reads none of them.
namespace Rv.Drawer;

public enum Style
{
    DropDown = 0,
    PopUp = 1,
}

/// <summary>The field is chosen from the variables of a class, narrowed by their type and name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClassVariableSelect(Type _Class, Type? _Filter, string? _NameFilter, bool _MatchValue) : Attribute
{
    public readonly Type Class = _Class;
    public readonly Type? Filter = _Filter;
    public readonly string? NameFilter = _NameFilter;
    public readonly bool MatchValue = _MatchValue;
}

/// <summary>The field is chosen from the components of its object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ComponentSelectAttribute(bool _includeChildren, Type? type, Style _style) : Attribute
{
    public readonly bool includeChildren = _includeChildren;
    public readonly Type? type = type;
    public readonly Style style = _style;
}

/// <summary>Marks the constants that a <see cref="ConstStringSelectAttribute"/> offers.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class ConstStringContentAttribute : Attribute;

/// <summary>The field is chosen from a list of constant texts.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConstStringSelectAttribute(bool _isAutoClose) : Attribute
{
    public readonly bool isAutoClose = _isAutoClose;
}

/// <summary>The entries of a list are labelled by the members of an enum, or by a field of their own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomLabelListAttribute : Attribute
{
    public readonly Type? EnumType;
    public readonly string FieldName = "";

    public CustomLabelListAttribute(Type _enumType) => EnumType = _enumType;

    public CustomLabelListAttribute(string _field) => FieldName = _field;
}

/// <summary>The field is shown as a date: its value times the coefficient is seconds since 1970.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowTimeStampAttribute(string format, int coefficient, bool isLocal) : Attribute
{
    public const string DefaultFormat = "yyyy-MM-dd HH:mm:ss";

    public readonly string format = format;
    public readonly int coefficient = coefficient;
    public readonly bool isLocal = isLocal;

    public ShowTimeStampAttribute(string format, bool isLocal)
        : this(format, 1, isLocal) { }

    public ShowTimeStampAttribute(int coefficient, bool isLocal)
        : this(DefaultFormat, coefficient, isLocal) { }

    public ShowTimeStampAttribute(bool isLocal)
        : this(DefaultFormat, 1, isLocal) { }
}
