namespace Pellora.Game.Core.Lib.Objects;

/// <summary>The base of objects with an explicit release step.</summary>
public class DObject : IDisposable
{
    ~DObject() => Dispose(false);

    public bool IsDispose { get; private set; }

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool dispoing) => IsDispose = true;
}
