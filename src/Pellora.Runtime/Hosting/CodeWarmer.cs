using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Pellora.Runtime.Hosting;

/// <summary>
/// Compiles whole assemblies on a background thread, so that the first tap into a part of the game does not stall
/// its frame while the just-in-time compiler catches up. It compiles every method they declare, and every method
/// of another type that their code calls with type arguments, such as a query over a list of the game's values,
/// along with what the types that such code creates can run, and the default comparers of their own values.
/// First of all it learns the template fields of their kinds of component, which the first copy of each kind would
/// otherwise look up by reflection, and makes the first uses that it is given. Static constructors of the
/// assemblies' own types are not run by it.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // How far calls are followed from the assemblies' own code into the generic code of others. Calls within one
    // type and the types nested in it, such as an awaited call's helpers and the box that keeps its state, take no
    // step: they are one piece of work split into parts. One that nests its type arguments deeper takes a step all
    // the same, so that code which calls itself over ever larger types comes to an end.
    private const int InstantiationSteps = 2;

    // Compiling is spread over a few threads, leaving the rest of the processor to the frame and the painters.
    private static readonly int Compilers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private static readonly HashSet<Assembly> Warmed = [];

    // The instructions by their first byte or, after 0xFE, by their second, for walking a method's body.
    private static readonly OpCode?[] OneByte = new OpCode?[256];
    private static readonly OpCode?[] TwoByte = new OpCode?[256];

    static CodeWarmer()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (code.Size == 1 ? OneByte : TwoByte)[value & 0xFF] = code;
        }
    }

    /// <summary>
    /// Starts compiling and returns at once; the task ends when everything is ready. An assembly is warmed once.
    /// </summary>
    public static Task WarmInBackground(params Assembly[] assemblies) => WarmInBackground(assemblies, []);

    /// <summary>
    /// As <see cref="WarmInBackground(Assembly[])"/>, and first makes the given first uses on the same thread: of
    /// what costs most the first time, such as loading a library, and must be safe on any thread. Without
    /// <paramref name="othersGenerics"/> it compiles only the methods that the assemblies declare, and leaves the
    /// generic code of others that they call to be compiled where it is first called: that code is what a first tap
    /// would otherwise wait for, and it takes a good part of the memory that warming does.
    /// </summary>
    public static Task WarmInBackground(Assembly[] assemblies, IReadOnlyList<Action> firstUses,
        bool othersGenerics = true)
    {
        var done = new TaskCompletionSource();
        var thread = NewThread(() =>
        {
            try
            {
                foreach (var firstUse in firstUses)
                    Use(firstUse);
                var unwarmed = assemblies.Where(Unwarmed).ToList();
                var accessors = unwarmed.SelectMany(SubtreeCopier.LearnComponents);
                var own = unwarmed.SelectMany(Compilable).Concat(accessors).ToList();
                PrepareAll(own);
                PrepareAll([.. unwarmed.SelectMany(ComparerMethods)]);
                if (othersGenerics)
                    PrepareAll(Instantiations(own, [.. unwarmed]));
            }
            catch (Exception failure)
            {
                // Warming only saves time, so whatever stops it must not end the game; the log still shows it.
                App.Post(() => Log.Exception(failure));
            }
            finally
            {
                done.SetResult();
            }
        });
        thread.Start();
        return done.Task;
    }

    /// <summary>The methods that have a body of their own and need no type arguments.</summary>
    private static IEnumerable<MethodBase> Compilable(Assembly assembly) =>
        assembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(Compilable);

    private static IEnumerable<MethodBase> Compilable(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && Body(method).Length > 0
        select method;

    /// <summary>
    /// What comparing the assembly's own values calls, as a dictionary keyed by them or a record holding them does:
    /// the runtime picks each one's default comparer where it is first asked for, so no walk of calls can reach it.
    /// </summary>
    private static IEnumerable<MethodBase> ComparerMethods(Assembly assembly) =>
        from type in assembly.GetTypes()
        where type.IsValueType && !type.ContainsGenericParameters && !type.IsByRefLike
        let comparer = DefaultComparer(type)
        where comparer is not null
        from method in comparer.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
        where method.Name is nameof(Equals) or nameof(GetHashCode) && method.GetParameters() is var parameters
            && parameters.Length > 0 && parameters[0].ParameterType == type
        select (MethodBase)method;

    private static object? DefaultComparer(Type type)
    {
        try
        {
            return typeof(EqualityComparer<>).MakeGenericType(type).GetProperty("Default")!.GetValue(null);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException
                                            or TargetInvocationException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// The methods with every type argument given that these methods call or create, and in turn those that the
    /// methods found call, to a few steps, with what each type that they create can run.
    /// </summary>
    private static List<MethodBase> Instantiations(IEnumerable<MethodBase> callers, HashSet<Assembly> ours)
    {
        var found = new HashSet<MethodBase>();
        var created = new HashSet<Type>();
        var step = callers.ToList();
        for (var depth = 0; depth < InstantiationSteps && step.Count > 0; depth++)
        {
            var next = new List<MethodBase>();

            // The step grows while it runs through, by the calls that stay within their caller's own type.
            for (var at = 0; at < step.Count; at++)
            {
                var caller = step[at];
                foreach (var (called, isCreated) in Calls(caller))
                {
                    var isWithin = Outermost(called) == Outermost(caller) && Nesting(called) <= Nesting(caller);
                    var into = isWithin ? step : next;
                    if (found.Add(called))
                        into.Add(called);
                    if (isCreated && created.Add(called.DeclaringType!))
                        into.AddRange(Runnable(called.DeclaringType!, ours).Where(found.Add));
                }
            }

            step = next;
        }

        return [.. found];
    }

    /// <summary>
    /// What a created type can run: all of it when it is ours or made for a value type of ours, such as a list of the
    /// game's values or the box that keeps an awaited call's state, whose methods are also called from code that is
    /// not walked. Of another's made for its own types or for objects, such as a query's iterator over numbers, only
    /// its constructors and what a loop over it calls: compiled whole, such types made over a quarter of all that was
    /// compiled, most of it never run.
    /// </summary>
    private static IEnumerable<MethodBase> Runnable(Type type, HashSet<Assembly> ours) =>
        ours.Contains(type.Assembly) || HoldsValueOf(type, ours)
            ? Compilable(type)
            : Compilable(type).Where(method => method.IsConstructor).Concat(Looping(type));

    private static bool HoldsValueOf(Type type, HashSet<Assembly> ours) => type.HasElementType
        ? HoldsValueOf(type.GetElementType()!, ours)
        : (type.IsValueType && ours.Contains(type.Assembly))
            || (type.IsGenericType && type.GetGenericArguments().Any(argument => HoldsValueOf(argument, ours)));

    /// <summary>The type's own or inherited methods that a loop over it calls.</summary>
    private static IEnumerable<MethodBase> Looping(Type type)
    {
        var found = new List<MethodBase>();
        foreach (var contract in type.GetInterfaces().Where(IsLooping))
        {
            try
            {
                found.AddRange(type.GetInterfaceMap(contract).TargetMethods);
            }
            catch (ArgumentException)
            {
                // An interface that the runtime implements for the type, which has no map to read.
            }
        }

        return found.Where(method => !method.IsAbstract && Body(method).Length > 0);
    }

    private static bool IsLooping(Type contract) => contract == typeof(IEnumerable) || contract == typeof(IEnumerator)
        || contract == typeof(IDisposable) || (contract.IsGenericType
            && contract.GetGenericTypeDefinition() is var open
            && (open == typeof(IEnumerable<>) || open == typeof(IEnumerator<>)));

    /// <summary>The type, without its type arguments, that declares the method or the type nested in it.</summary>
    private static Type Outermost(MethodBase method)
    {
        var type = method.DeclaringType!;
        while (type.DeclaringType is { } outer)
            type = outer;
        return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
    }

    private static int Nesting(MethodBase method) => method.DeclaringType!.GetGenericArguments()
        .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
        .Select(Nesting)
        .DefaultIfEmpty(0)
        .Max();

    private static int Nesting(Type type) => type.HasElementType ? Nesting(type.GetElementType()!)
        : type.IsGenericType ? 1 + type.GetGenericArguments().Max(Nesting) : 0;

    /// <summary>The methods with every type argument given that a body calls, creates or points to.</summary>
    private static IEnumerable<(MethodBase Called, bool IsCreated)> Calls(MethodBase caller)
    {
        var body = Body(caller);
        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller is MethodInfo { IsGenericMethod: true } ? caller.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            var code = body[at] == 0xFE && at + 1 < body.Length ? TwoByte[body[++at]] : OneByte[body[at]];
            at++;
            if (code is not { } known)
                yield break;
            if (known.OperandType == OperandType.InlineMethod
                && Resolve(caller, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } called
                && IsInstantiation(called))
                yield return (called, known == OpCodes.Newobj);
            at += OperandSize(known, body, at);
        }
    }

    private static bool IsInstantiation(MethodBase method) => !method.ContainsGenericParameters
        && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    private static byte[] Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray() ?? [];
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException)
        {
            return [];
        }
    }

    private static MethodBase? Resolve(MethodBase caller, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return caller.Module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or IOException
                                            or MissingMemberException or BadImageFormatException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };

    private static bool Unwarmed(Assembly assembly)
    {
        lock (Warmed)
            return Warmed.Add(assembly);
    }

    /// <summary>Compiles the methods on this thread and on helpers of its own, and returns when all are done.</summary>
    private static void PrepareAll(List<MethodBase> methods)
    {
        var next = -1;
        void Work()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < methods.Count;)
                Prepare(methods[i]);
        }

        var helpers = Enumerable.Range(1, Compilers - 1).Select(_ => NewThread(Work)).ToList();
        helpers.ForEach(helper => helper.Start());
        Work();
        helpers.ForEach(helper => helper.Join());
    }

    private static Thread NewThread(Action work) => new(() => work())
    {
        Name = "Code warmer",
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
    };

    private static void Use(Action firstUse)
    {
        try
        {
            firstUse();
        }
        catch (Exception failure)
        {
            // The game makes the same use later and meets the same failure there, where it is handled.
            App.Post(() => Log.Warning($"Making a first use ahead failed: {failure.Message}"));
        }
    }

    private static void Prepare(MethodBase method)
    {
        try
        {
            var arguments = method.DeclaringType!.GetGenericArguments()
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(type => type.TypeHandle)
                .ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException
                                            or InvalidProgramException or MissingMemberException or IOException)
        {
            // It is compiled, and fails, where it is first called, as it would have without the warming.
        }
    }
}
