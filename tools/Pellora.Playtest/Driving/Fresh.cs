using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Pellora.Playtest.Driving;

/// <summary>
/// Runs code against fresh statics, as a new process would have them: the runtime, the game and the caller are loaded
/// anew, on a headless host. Two runs on one data folder are a restart; a run that just returns is a killed process.
/// </summary>
public static class Fresh
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // A context is freed some collections after its unload, once nothing outside it refers to it; a write that the
    // run left under way, as a killed process may, holds it until the write has ended.
    private static readonly TimeSpan TimeToFree = TimeSpan.FromSeconds(10);

    // The runs that this thread started, so that callers side by side each see their own.
    [ThreadStatic]
    private static List<WeakReference>? _ended;

    /// <summary>
    /// Stops watching the runs that this thread has ended so far: a caller that shares its thread with others, as a
    /// test does, then counts only its own in <see cref="CollectRuns"/>.
    /// </summary>
    public static void ForgetEndedRuns() => _ended?.Clear();

    /// <summary>
    /// Collects until every run that this thread started has been freed, or for some seconds at most, and gives how
    /// many are still held. A run that stays held is a leak: something outside it refers to
    /// what it loaded.
    /// </summary>
    public static int CollectRuns()
    {
        var ended = _ended ??= [];
        var waited = Stopwatch.StartNew();
        while (ended.Any(run => run.IsAlive) && waited.Elapsed < TimeToFree)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            if (ended.Any(run => run.IsAlive))
                Thread.Sleep(50);
        }

        GC.Collect();
        ended.RemoveAll(run => !run.IsAlive);
        return ended.Count;
    }

    /// <summary>
    /// The body may capture values of the standard library's types and enumerations, but not the test object.
    /// The run fails if the game logs a warning or worse that the body does not take from the <see cref="Driver"/>.
    /// </summary>
    public static void Run(Action body, int seed = 1, string? dataFolder = null, DateTime? startUtc = null) =>
        Invoke(body, seed, dataFolder, startUtc);

    /// <summary>
    /// As <see cref="Run(Action, int, string?, DateTime?)"/>, with a result of the standard library's types.
    /// </summary>
    public static T Run<T>(Func<T> body, int seed = 1, string? dataFolder = null, DateTime? startUtc = null) =>
        (T)Invoke(body, seed, dataFolder, startUtc)!;

    private static object? Invoke(Delegate body, int seed, string? dataFolder, DateTime? startUtc)
    {
        using var scratch = dataFolder is null ? new ScratchFolder() : null;
        var context = new Context();
        var module = context.Counterpart(body.Method.Module.Assembly).ManifestModule;
        var method = (MethodInfo)module.ResolveMethod(body.Method.MetadataToken)!;
        var target = context.Carry(body.Target);
        var run = context.Counterpart(typeof(Driver)).GetMethod(nameof(Driver.Run))!;
        object? result = null;
        Action inside = () => result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [], null);

        // The runtime takes over its thread's culture and synchronization context, so it gets a thread of its own.
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                object?[] arguments = [inside, seed, dataFolder ?? scratch!.Path, startUtc];
                run.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
        });
        thread.Start();
        thread.Join();
        context.Unload();
        (_ended ??= []).Add(new WeakReference(context));
        failure?.Throw();
        return result;
    }

    private sealed class Context() : AssemblyLoadContext(isCollectible: true)
    {
        public Assembly Counterpart(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

        public Type Counterpart(Type type) => Counterpart(type.Assembly).GetType(type.FullName!, throwOnError: true)!;

        /// <summary>
        /// The value as this context knows it: closures and enumerations are rebuilt, the rest is shared.
        /// </summary>
        public object? Carry(object? value)
        {
            if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
                return value;
            var type = Counterpart(value.GetType());
            if (type.IsEnum)
                return Enum.ToObject(type, value);
            var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields).Where(field => !field.Name.StartsWith("<>9")))
                type.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
            return copy;
        }

        // The JSON library and the type descriptions that it asks for cache what they learn about types; shared,
        // they would keep every context alive.
        protected override Assembly? Load(AssemblyName name) => name.Name switch
        {
            "Newtonsoft.Json" => LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")),
            "System.ComponentModel.TypeConverter" => LoadFromAssemblyPath(typeof(TypeDescriptor).Assembly.Location),
            _ when IsOurs(name) => LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")),
            _ => null,
        };

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Pellora.", StringComparison.Ordinal);
    }
}
