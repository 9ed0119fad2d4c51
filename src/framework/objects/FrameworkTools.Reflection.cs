using System.Reflection;
using System.Runtime.CompilerServices;

namespace RvFramework.Core;

// Fields and methods of plain objects, reached by name.
public static partial class FrameworkTools
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T GetClassValueByName<T>(object obj, string _key)
    {
        var field = FindField(obj, _key) ?? throw new MissingFieldException(obj.GetType().Name, _key);
        return (T)field.GetValue(obj)!;
    }

    public static int GetClassValueByNameInt(object obj, string _key) => GetClassValueByName<int>(obj, _key);

    public static float GetClassValueByNameFloat(object obj, string _key) => GetClassValueByName<float>(obj, _key);

    public static string GetClassValueByNameString(object obj, string _key) => GetClassValueByName<string>(obj, _key);

    public static D Mapper<S, D>(S s)
        where S : notnull
        where D : class, new() => MapperToModel<D, S>(new D(), s);

    public static T Mapper<T>(T s)
        where T : class, new() => Mapper<T, T>(s);

    /// <summary>Copies each field of <paramref name="s"/> to the field of <paramref name="d"/> with the same name.</summary>
    public static D MapperToModel<D, S>(D d, S s)
        where D : class
        where S : notnull
    {
        foreach (var field in FieldsOf(s))
            FindField(d, field.Name)?.SetValue(d, field.GetValue(s));
        return d;
    }

    public static T MapperToModel<T>(T _out, T _src)
        where T : class => MapperToModel<T, T>(_out, _src);

    /// <summary>
    /// Copies plain data field by field, all the way down. An object reached twice is copied once, so shared
    /// references and cycles keep their shape.
    /// </summary>
    public static T? DeepCopyByBinary<T>(T? obj) => (T?)DeepCopy(obj, new(ReferenceEqualityComparer.Instance));

    /// <summary>Calls a method of a class that lies in the same assembly as <typeparamref name="T"/>.</summary>
    public static object? CallReflection<T>(
        string _fullClassName,
        string _method,
        BindingFlags _flag,
        object? obj,
        params object?[]? paramters
    )
    {
        var type = typeof(T).Assembly.GetType(_fullClassName, throwOnError: true)!;
        var method = type.GetMethod(_method, _flag) ?? throw new MissingMethodException(_fullClassName, _method);
        return method.Invoke(obj, paramters);
    }

    private static object? DeepCopy(object? source, Dictionary<object, object> copies)
    {
        if (source is null or string or Enum or Delegate or Type || source.GetType().IsPrimitive)
            return source;
        if (copies.TryGetValue(source, out object? copy))
            return copy;
        if (source is Array array)
            return DeepCopyArray(array, copies);

        copies[source] = copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        foreach (var field in FieldsOf(source))
        {
            object? value = field.GetValue(source);
            // Dictionaries and sets recognise their comparers by identity.
            bool isComparer = value is System.Collections.IEqualityComparer;
            field.SetValue(copy, isComparer ? value : DeepCopy(value, copies));
        }
        return copy;
    }

    private static Array DeepCopyArray(Array source, Dictionary<object, object> copies)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        var indices = new int[source.Rank];
        for (int flat = 0; flat < source.Length; flat++)
        {
            for (int rest = flat, axis = 0; axis < source.Rank; axis++)
                (rest, indices[axis]) = Math.DivRem(rest, source.GetLength(axis));
            copy.SetValue(DeepCopy(source.GetValue(indices), copies), indices);
        }
        return copy;
    }

    private static FieldInfo? FindField(object obj, string name) =>
        FieldsOf(obj).FirstOrDefault(field => field.Name == name);

    private static IEnumerable<FieldInfo> FieldsOf(object obj)
    {
        for (var type = obj.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                yield return field;
        }
    }
}
