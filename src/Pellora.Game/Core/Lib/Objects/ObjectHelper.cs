using System.Reflection;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib.Objects;

/// <summary>Calls methods and copies members by name, with a few helpers for values and enumerations.</summary>
public static partial class ObjectHelper
{
    private const BindingFlags PublicInstance = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Calls a non-public method of <typeparamref name="T"/>, whatever the object's run-time type is. A name that
    /// the type does not have does nothing, which makes such hooks optional.
    /// </summary>
    public static object? CallPrivateMethod<T>(this T obj, string key, params object?[]? args) =>
        typeof(T).GetMethod(key, BindingFlags.Instance | BindingFlags.NonPublic)?.Invoke(obj, args);

    public static object? CallStaticMethod<T>(string key, params object?[]? args) =>
        typeof(T).GetMethod(key, BindingFlags.Static | BindingFlags.Public)?.Invoke(null, args);

    /// <summary>Visits each such attribute on the methods that <typeparamref name="T"/> itself declares.</summary>
    public static void OprationMethsAttribute<T, TAttribute>(Action<MethodInfo, TAttribute> action)
        where TAttribute : Attribute
    {
        foreach (var method in typeof(T).GetMethods(Declared).OrderBy(method => method.MetadataToken))
        {
            foreach (var attribute in method.GetCustomAttributes<TAttribute>(inherit: false))
                action(method, attribute);
        }
    }

    /// <summary>Invokes the method on the object; a static method gets the object as its first argument.</summary>
    public static object? Run(this MethodInfo method, object? obj, params object?[] args) =>
        method.IsStatic ? method.Invoke(null, [obj, .. args]) : method.Invoke(obj, args);

    public static object? Instance(this Type type) => Activator.CreateInstance(type);

    /// <summary>The members that the flags select; without flags, the public instance fields and properties.</summary>
    public static MemberInfo[] GetMemberInfos(this Type type, BindingFlags flags = BindingFlags.Default) =>
        flags == BindingFlags.Default
            ? [.. type.GetFields(PublicInstance), .. type.GetProperties(PublicInstance)]
            : type.GetMembers(flags);

    /// <summary>Copies each member of <paramref name="inner"/> that is not null to its namesake in the other.</summary>
    public static void LCBFN(
        object? inner, object? outer, Func<object, MemberInfo, bool>? excluder = null,
        BindingFlags flags = BindingFlags.Default)
    {
        if (inner is null || outer is null)
            return;

        var targets = MembersOf(outer);
        foreach (var source in MembersOf(inner))
        {
            if (targets.Find(member => member.Name == source.Name) is { } target && Read(source, inner) is { } value)
                Write(target, outer, value);
        }

        List<MemberInfo> MembersOf(object owner) =>
            [.. owner.GetType().GetMemberInfos(flags).Where(member => excluder?.Invoke(owner, member) != true)];
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Exchanges one property of two objects.</summary>
    public static void Swap<TOwner, TValue>(
        TOwner t1, TOwner t2, Func<TOwner, TValue> geter, Action<TOwner, TValue> seter)
    {
        var (first, second) = (geter(t1), geter(t2));
        seter(t1, second);
        seter(t2, first);
    }

    /// <summary>Whether the values are equal, either stands in for the other, or they share a stand-in.</summary>
    public static bool IsSuperEqual<T>(T a, T b, IReadOnlyDictionary<T, List<T>>? dic) where T : notnull =>
        IsSuperEqualAngle(a, b, dic)
        || IsSuperEqualAngle(b, a, dic)
        || (dic is not null && dic.GetValueOrDefault(a).IntersectAB(dic.GetValueOrDefault(b)));

    /// <summary>Whether <paramref name="nt"/> equals <paramref name="t"/> or is listed as its equivalent.</summary>
    public static bool IsSuperEqualAngle<T>(T t, T nt, IReadOnlyDictionary<T, List<T>>? dic) where T : notnull =>
        EqualityComparer<T>.Default.Equals(t, nt) || dic?.GetValueOrDefault(t)?.Contains(nt) == true;

    /// <summary>The position of a number among the enumeration's values, or -1.</summary>
    public static int EnumIndex<T>(int value) where T : struct, Enum =>
        Array.FindIndex(Enum.GetValues<T>(), member => Convert.ToInt64(member) == value);

    /// <summary>The member of exactly that name, or the default value.</summary>
    public static T ParseEnum<T>(string? str) where T : struct, Enum =>
        str is not null && Enum.IsDefined(typeof(T), str) ? Enum.Parse<T>(str) : default;

    private static object? Read(MemberInfo member, object owner) => member switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo { CanRead: true } property => property.GetValue(owner),
        _ => null,
    };

    private static void Write(MemberInfo member, object owner, object value)
    {
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else if (member is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, value);
    }
}
