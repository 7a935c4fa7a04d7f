/*
 * Records component callbacks in the order they run, so that a test can compare them as one line
 * of text. Each override passes its name to Hear, which writes the entry and then runs the
 * reaction stored for it, if any. The diary is static and shared by all probes, and Take empties
 * it.
 */
namespace Pellora.Tests.Runtime;

/// <summary>A component that writes each of its callbacks, as "Node.Callback", into one shared diary.</summary>
internal sealed class Probe : Component
{
    private static readonly List<string> Diary = [];

    private readonly Dictionary<string, Action<Probe>> _reactions = [];

    public static void Note(string entry) => Diary.Add(entry);

    /// <summary>What was noted since the last call, separated by spaces.</summary>
    public static string Take()
    {
        var taken = string.Join(' ', Diary);
        Diary.Clear();
        return taken;
    }

    public static Node Named(string name, params IEnumerable<Node> children) => new Node(name, children).With<Probe>();

    /// <summary>
    /// The callback has to be spelled as Hear receives it, such as "Late" for OnLateUpdate; a
    /// reaction under another name never runs.
    /// </summary>
    public static Node Doing(string name, string callback, Action<Probe> reaction) =>
        new Node(name).With<Probe>(probe => probe._reactions[callback] = reaction);

    protected override void OnCreate() => Hear("Create");

    protected override void OnEnable() => Hear("Enable");

    protected override void OnStart() => Hear("Start");

    protected override void OnUpdate() => Hear("Update");

    protected override void OnLateUpdate() => Hear("Late");

    protected override void OnDisable() => Hear("Disable");

    protected override void OnDestroy() => Hear("Destroy");

    private void Hear(string callback)
    {
        // Noted before the reaction runs, so entries that the reaction causes come after this one.
        Note($"{Node.Name}.{callback}");
        _reactions.GetValueOrDefault(callback)?.Invoke(this);
    }
}
