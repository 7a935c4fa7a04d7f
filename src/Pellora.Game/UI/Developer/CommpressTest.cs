using Pellora.Game.Core.Lib;

namespace Pellora.Game.UI.Developer;

/// <summary>Logs the hashes of two texts that differ in one letter.</summary>
public sealed class CommpressTest : Component
{
    private const int HashRange = 0xffff;

    public Image? image { get; set; }

    protected override void OnStart()
    {
        Log.Info($"{"fadfadfadfasdf".ELFhash(HashRange)}");
        Log.Info($"{"fadfadaadfasdf".ELFhash(HashRange)}");
    }
}
