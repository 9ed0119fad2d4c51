/*
 * Resolves a dotted path from a script, such as a type, a field, an index and a call, to a
 * readable and often writable spot in the running game through reflection. The constructor only
 * parses the text into a root type and steps, while Locate walks those steps anew on each Read or
 * Write, so one instance sees the current state each time. Follow turns one step into a Place, and
 * Locate reads that Place to get the object for the next step.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Rollhome.Playtest;

/// <summary>A type name followed by fields, properties, indexes and calls with literal arguments, public or not.</summary>
internal sealed partial class Expression
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Chosen by the constructor, but its instance is looked up only during Locate, so parsing
    /// works before the object exists.
    /// </summary>
    private readonly Type root;
    private readonly List<Step> steps = [];

    public Expression(string text)
    {
        // The pattern demands at least one step, so a bare type name fails here and Locate can
        // rely on steps[0].
        Match match = Syntax().Match(text);
        if (!match.Success)
            throw new PlaytestFailure($"\"{text}\" is no expression");
        root = GameTypes.Named(match.Groups["type"].Value);
        // A repeated group keeps each of its captures, in text order, which is the order in which
        // Locate must follow them.
        foreach (string step in match.Groups["step"].Captures.Select(capture => capture.Value))
        {
            // The first bracket separates name from arguments: ".Foo(1,2)" has open = 4, giving
            // "Foo" and ["1", "2"]; "[3]" has open = 0, giving no name; ".Foo" has -1, giving null
            // arguments. Null differs from the empty array of ".Foo()", since fields and
            // properties match only null.
            int open = step.IndexOfAny(['(', '[']);
            string[]? arguments =
                open < 0 ? null : [.. Literal.Split(step[(open + 1)..^1], c => c == ',').Where(a => a != "")];
            steps.Add(
                new Step(
                    open == 0 ? null
                        : open < 0 ? step[1..]
                        : step[1..open],
                    arguments
                )
            );
        }
    }

    public object? Read() => Locate().Get();

    public void Write(string literal)
    {
        // The literal is read as the place's declared type, so the place must be found first.
        // Calls and the collection count have no setter and end in the failure below.
        Place place = Locate();
        Action<object?> set = place.Set ?? throw new PlaytestFailure("that cannot be written");
        set(Literal.Read(literal, place.Type));
    }

    /// <summary>
    /// Quoted text is matched as a unit, so it may hold a closing bracket. Outside quotes the first
    /// ")" ends the arguments, which rules out a call nested as an argument.
    /// </summary>
    [GeneratedRegex("""^(?<type>\w+)(?<step>\.\w+(\(("[^"]*"|[^")])*\))?|\[("[^"]*"|[^"\]])*\])+$""")]
    private static partial Regex Syntax();

    /// <summary>
    /// Goes from the type up through its bases, because reflection on a derived type leaves out the
    /// private members of its bases. The most derived member comes first, so it wins over one it
    /// hides.
    /// </summary>
    private static IEnumerable<MemberInfo> Members(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            foreach (MemberInfo member in type.GetMember(name, Declared))
                yield return member;
        }
    }

    /// <summary>
    /// The target is a function so that static members can be reached without any instance
    /// existing. The first member that fits is taken, and extension methods are tried only when
    /// none of the type's own does.
    /// </summary>
    private static Place Follow(Type type, Func<object> target, Step step)
    {
        if (step.Name is null)
            return Element(target(), step.Arguments![0]);
        foreach (MemberInfo member in Members(type, step.Name))
        {
            if (member is FieldInfo field && step.Arguments is null)
            {
                object? holder = field.IsStatic ? null : target();
                return new(field.FieldType, () => field.GetValue(holder), value => field.SetValue(holder, value));
            }
            if (member is PropertyInfo property && step.Arguments is null)
            {
                object? holder = property.GetAccessors(nonPublic: true)[0].IsStatic ? null : target();
                return new(
                    property.PropertyType,
                    () => property.GetValue(holder),
                    value => property.SetValue(holder, value)
                );
            }
            // Missing arguments count as an empty list, so a method without required parameters
            // can also be named without parentheses. The call itself waits for Get.
            if (member is MethodInfo method && TryBind(method, step.Arguments ?? []) is { } arguments)
                return new(method.ReturnType, () => method.Invoke(method.IsStatic ? null : target(), arguments), null);
        }
        foreach (MethodInfo method in GameTypes.ExtensionsOf(type, step.Name))
        {
            // The first parameter is the receiver, which the script does not write, so binding
            // starts at the second.
            if (TryBind(method, step.Arguments ?? [], skipped: 1) is { } arguments)
                return new(method.ReturnType, () => method.Invoke(null, [target(), .. arguments]), null);
        }

        // A script need not know whether a list is kept as an array.
        if (step is { Name: "Count" or "Length", Arguments: null } && type.IsAssignableTo(typeof(ICollection)))
            return new(typeof(int), () => ((ICollection)target()).Count, null);
        throw new PlaytestFailure($"{type.Name} has no {step.Name} that fits");
    }

    private static Place Element(object container, string key)
    {
        Type type = container.GetType();
        if (container is IDictionary map)
        {
            // The key is converted to the dictionary's own key type, since a text "3" would not
            // find the int 3.
            object typedKey = Literal.Read(key, type.GenericTypeArguments[0])!;
            return new(type.GenericTypeArguments[1], () => map[typedKey], value => map[typedKey] = value);
        }
        if (container is not IList list)
            throw new PlaytestFailure($"{type.Name} takes no index");
        int index = (int)Literal.Read(key, typeof(int))!;
        // With three elements, 0 to 2 pass. Others raise NothingThere, which keeps an element that
        // is absent apart from an expression that is wrong.
        if (index < 0 || index >= list.Count)
            throw new NothingThere($"there is no element {index} among {list.Count}");
        return new(
            type.GetElementType() ?? type.GenericTypeArguments[0],
            () => list[index],
            value => list[index] = value
        );
    }

    /// <summary>
    /// Gives the full argument array for Invoke, or null when the literals do not fit, so that the
    /// caller can go on to the next overload.
    /// </summary>
    private static object?[]? TryBind(MethodInfo method, string[] literals, int skipped = 0)
    {
        ParameterInfo[] parameters = method.GetParameters()[skipped..];
        // A script has no way to give type arguments, so generic methods are passed over.
        // Parameters beyond the literals must be optional; Type.Missing below makes Invoke use
        // their defaults.
        if (
            method.IsGenericMethod
            || literals.Length > parameters.Length
            || parameters.Skip(literals.Length).Any(p => !p.IsOptional)
        )
            return null;
        try
        {
            return
            [
                .. parameters.Select(
                    (p, i) => i < literals.Length ? Literal.Read(literals[i], p.ParameterType) : Type.Missing
                ),
            ];
        }
        catch (FormatException)
        {
            // A literal that is no value of the parameter's type only rules out this overload:
            // "abc" is refused by an int parameter, then may fit a string one.
            return null;
        }
    }

    private Place Locate()
    {
        Place place = Follow(
            root,
            () => GameTypes.InstanceOf(root) ?? throw new NothingThere($"there is no {root.Name}"),
            steps[0]
        );
        foreach (Step step in steps.Skip(1))
        {
            // Every step but the last is read here, so calls in the middle of the path run even
            // for Write. The value's runtime type is then searched, which makes members of a
            // derived class reachable through a base-typed field.
            object value =
                place.Get() ?? throw new NothingThere($"what stands before {step.Name ?? "the index"} is null");
            place = Follow(value.GetType(), () => value, step);
        }
        return place;
    }

    /// <summary>The expression leads through something that does not exist, or not yet.</summary>
    public sealed class NothingThere(string message) : Exception(message);

    /// <summary>A member, a call (a name and arguments) or an index (no name).</summary>
    private sealed record Step(string? Name, string[]? Arguments);

    /// <summary>
    /// Type is the declared type, by which Write reads its literal.
    /// </summary>
    private sealed record Place(Type Type, Func<object?> Get, Action<object?>? Set);
}
