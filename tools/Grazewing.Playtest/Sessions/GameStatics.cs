using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grazewing.Playtest;

/// <summary>The game keeps its state in static fields and starts once per process. This lets it start many times.</summary>
static class GameStatics
{
    static (FieldInfo Field, object? Value)[]? firstValues;

    public static void Reset()
    {
        firstValues ??= [.. Fields().Select(field => (field, field.GetValue(null)))];
        foreach ((FieldInfo field, object? value) in firstValues)
            field.SetValue(null, value);
    }

    static IEnumerable<FieldInfo> Fields() =>
        from type in Assembly.Load("Grazewing.Game").GetTypes()
        where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsLiteral && !field.IsInitOnly
        select field;
}
