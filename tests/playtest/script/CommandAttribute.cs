namespace Rollhome.Playtest;

/// <summary>
/// Makes a static method a script command. It takes the <see cref="Player"/> and then the line's words,
/// each read as its parameter's type; a last parameter of type text takes the rest of the line.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string name) : Attribute
{
    public string Name => name;
}
