using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ropebreaker.Testing;

/// <summary>
/// Puts every static field of the given assemblies back to the value it had when the process first booted.
/// The game keeps state in statics for the whole process, so each boot must begin from scratch. Mutable fields get
/// their first value back (collections as fresh copies of their first contents); read-only collections get their
/// first contents back in place.
/// </summary>
internal static class StaticState
{
    private const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<(FieldInfo Field, object? Value)>? snapshot;

    public static void Reset(params Assembly[] assemblies)
    {
        snapshot ??= Capture(assemblies);
        foreach (var (field, value) in snapshot)
        {
            if (field.IsInitOnly)
            {
                Refill(field.GetValue(null)!, value!);
            }
            else
            {
                field.SetValue(null, Copy(value));
            }
        }
    }

    private static List<(FieldInfo, object?)> Capture(Assembly[] assemblies)
    {
        var captured = new List<(FieldInfo, object?)>();
        foreach (var type in assemblies.SelectMany(a => a.GetTypes()))
        {
            if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                continue;
            }

            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(StaticFields))
            {
                if (field.IsLiteral)
                {
                    continue;
                }

                var value = field.GetValue(null);
                if (!field.IsInitOnly || value is IList or IDictionary)
                {
                    captured.Add((field, Copy(value)));
                }
            }
        }

        return captured;
    }

    private static void Refill(object target, object first)
    {
        switch (target)
        {
            case Array array:
                Array.Copy((Array)first, array, array.Length);
                break;
            case IDictionary dictionary:
                dictionary.Clear();
                foreach (DictionaryEntry entry in (IDictionary)first)
                {
                    dictionary.Add(entry.Key, entry.Value);
                }

                break;
            case IList list:
                list.Clear();
                foreach (var item in (IList)first)
                {
                    list.Add(item);
                }

                break;
        }
    }

    private static object? Copy(object? value)
    {
        switch (value)
        {
            case Array array:
                return array.Clone();
            case IDictionary or IList:
                var fresh = Activator.CreateInstance(value.GetType())!;
                Refill(fresh, value);
                return fresh;
            default:
                return value;
        }
    }
}
