/// <summary>The name under which an inspector shows a member of an enum.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNameAttribute(string name) : Attribute
{
    public readonly string name = name;
}
