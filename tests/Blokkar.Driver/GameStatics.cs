/*
 * Takes a snapshot of the game assembly's static fields when this class is first used, and Reset
 * writes it back, so that first use has to come before the game changes them.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Blokkar.Driver;

/// <summary>Puts the game's static fields back as a new process finds them.</summary>
static class GameStatics
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly (FieldInfo Field, object? Value, bool WasEmpty)[] Initial =
    [
        .. from type in typeof(BlockType).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
           from field in type.GetFields(OwnStatics)
           where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
           let value = field.GetValue(null)
           select (field, value, value is ICollection { Count: 0 } and not Array),
    ];

    public static void Reset()
    {
        foreach (var (field, value, wasEmpty) in Initial)
        {
            // A readonly field cannot be assigned again, so it keeps its object.
            if (!field.IsInitOnly)
                field.SetValue(null, value);
            // The snapshot holds references, so a collection that began empty is emptied in place.
            if (wasEmpty)
                value!.GetType().GetMethod("Clear", Type.EmptyTypes)?.Invoke(value, null);
        }
    }
}
