namespace Pellora.Playtest.Driving;

/// <summary>An empty temporary folder that is deleted with everything in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pellora-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
