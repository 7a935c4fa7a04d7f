namespace Pellora.Game.Core.Framework.Data;

/// <summary>Keeps, on a host node, the values that were attached to other nodes through that host.</summary>
public sealed class DataContaner : Component
{
    private const int _cacheMaxCount = 50;

    // Spares the component look-up only, so emptying it loses nothing.
    private static readonly Dictionary<Node, DataContaner> _allContaner = [];

    private readonly Dictionary<Node, Dictionary<string, object?>> _contaner = [];

    /// <summary>The host's values by node and key. With <paramref name="isForce"/>, a new host is set up.</summary>
    public static Dictionary<Node, Dictionary<string, object?>>? GetContaner(Node host, bool isForce)
    {
        if (_allContaner.TryGetValue(host, out var keeper))
            return keeper._contaner;

        if (_allContaner.Count > _cacheMaxCount)
            ClearnCahce();

        keeper = isForce ? host.GetOrAddComponent<DataContaner>() : host.GetComponent<DataContaner>();
        if (keeper is not null)
            _allContaner[host] = keeper;
        return keeper?._contaner;
    }

    public static void ClearnCahce() => _allContaner.Clear();

    protected override void OnDestroy()
    {
        _contaner.Clear();
        _allContaner.Remove(Node);
    }
}
